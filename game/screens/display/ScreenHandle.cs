/// <summary>Holds the display and the home screen. The game never leaves its levels, so it switches neither.</summary>
public sealed class ScreenHandle : Behaviour
{
    public GameplayUI gameplayUI = null!;
    public HomeUI homeUI = null!;

    protected override void OnStart()
    {
        this.ListenWhileAlive(EventID.GoToGameplay, Stay);
        this.ListenWhileAlive(EventID.GoHome, Stay);
    }

    private static void Stay(object? _)
    {
    }
}
