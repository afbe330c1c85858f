/// <summary>The home screen, which is no more than its play button.</summary>
public sealed class HomeUI : Behaviour
{
    public PlayButton playButton = null!;
}
