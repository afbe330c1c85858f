/// <summary>A particle emoji. It is busy while it is active, and goes back to its pool by itself.</summary>
public sealed class EmojiEffect : ParticleEffect
{
    public AssetRef assetRef = null!;

    private const int ReturnFrames = 2;

    private bool _hasPlayed;

    public override bool IsPlaying() => Owner.Active;

    public override void Play()
    {
        _hasPlayed = true;
        base.Play();
    }

    protected override void OnFrame()
    {
        if (_hasPlayed && !ps.IsPlaying)
            Owner.Active = false;
    }

    protected override void OnDisable()
    {
        _hasPlayed = false;
        ReturnAsync().Forget();
    }

    private async Task ReturnAsync()
    {
        await Wait.Frames(ReturnFrames, WhileAlive);
        AddressablePool.GetPool(assetRef)?.Return(Owner);
    }
}
