namespace Tandrove.Content;

/// <summary>The first scene: the loading screen, and the services that last for the whole run.</summary>
public static class LoadingScene
{
    public const string Name = "Loading";

    public static void Build()
    {
        ServiceObjects.Create();
        LoadingScreen.Build();
    }
}
