namespace Tandrove.Engine;

/// <summary>A scene on its way in. While its activation is held back, it rests at <see cref="HeldProgress"/>.</summary>
public sealed class SceneLoad(string name)
{
    public const float HeldProgress = 0.9f;

    public string Name => name;
    public bool AllowActivation { get; set; } = true;
    public float Progress { get; internal set; }
    public bool IsDone => Progress >= 1;
}
