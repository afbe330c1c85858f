/*
 * Names the programs that can copy an image and tells whether a given shader is among them.
 * CameraImage.Blit asks this and drops a material whose shader is not.
 */
namespace Tandrove.Engine;

/// <summary>Names a program through which an image is copied. The renderer holds its source.</summary>
public sealed record Shader(string Name)
{
    /// <summary>
    /// Static initialisers run from top to bottom, so these must stand above All, which would
    /// otherwise be filled with nulls.
    /// </summary>
    public static Shader BlackWhite { get; } = new("black-white");
    public static Shader Add { get; } = new("blend-add");
    public static Shader Multiply { get; } = new("blend-multiply");
    public static Shader OverlayBlend { get; } = new("blend-overlay");
    public static Shader ScreenBlend { get; } = new("blend-screen");
    public static Shader Grading { get; } = new("grading");
    public static Shader Tint { get; } = new("tint");
    public static Shader SecondTexture { get; } = new("second-texture");
    public static Shader Pixelation { get; } = new("pixelation");
    public static Shader Circle { get; } = new("circle");
    public static Shader Bars { get; } = new("bars");

    /// <summary>Those that every renderer carries.</summary>
    public static IReadOnlyList<Shader> All { get; } =
        [BlackWhite, Add, Multiply, OverlayBlend, ScreenBlend, Grading, Tint, SecondTexture, Pixelation, Circle, Bars];

    /// <summary>
    /// Records compare by value, so another Shader named "tint" also counts, while a name missing
    /// from All does not.
    /// </summary>
    public bool IsSupported => All.Contains(this);
}
