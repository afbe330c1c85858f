/// <summary>An effect that is used again once it has played.</summary>
public abstract class EffectObject : Behaviour
{
    public VfxType type;

    public abstract bool IsPlaying();

    public abstract void Play();

    public abstract void Stop();

    public abstract void Play(Vector3 pos);
}
