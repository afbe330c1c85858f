namespace _Source._Script.Framework.Utility;

/// <summary>Only names a sound; a scene may carry it, and nothing reads it.</summary>
public sealed class ButtonClickSound : Behaviour
{
    public AudioIndex audioIndex;
}
