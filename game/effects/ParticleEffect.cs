/// <summary>An effect made of particles. It is free again when the last of them is gone, and stays active.</summary>
public class ParticleEffect : EffectObject
{
    /// <summary>When unset, the first one on or below the object.</summary>
    public ParticleEmitter ps = null!;

    public override bool IsPlaying() => ps.IsPlaying;

    public override void Play() => ps.Play();

    public override void Stop() => ps.Stop();

    public override void Play(Vector3 pos)
    {
        ps.Owner.Position = pos;
        Play();
    }

    protected override void OnWake() => ps ??= Owner.FindBelow<ParticleEmitter>()!;
}
