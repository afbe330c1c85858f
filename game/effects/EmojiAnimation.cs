/// <summary>An emote in its bubble. It is busy for as long as it is shown.</summary>
public sealed class EmojiAnimation : Behaviour
{
    public Skeleton anim = null!;
    public bool isPlaying;

    public bool IsPlaying() => isPlaying;

    protected override void OnEnable() => isPlaying = true;

    protected override void OnDisable() => isPlaying = false;
}
