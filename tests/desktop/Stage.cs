/*
 * Lets tests read back the colours that a scene is drawn in. The base app runs the frames and the
 * Photographer takes the picture; Snap does both in that order, so what a test has just placed is
 * drawn before it is looked at, and ColorAt goes through Snap.
 */
using Tandrove.Desktop;

namespace Tandrove.Tests;

/// <summary>
/// A small square screen with a camera that looks down on ten units of ground, and the real renderer.
/// </summary>
public sealed class Stage : TestApp
{
    public const int Side = 200;

    private readonly Photographer _photographer;

    public Stage(Color background, float pitch = 90)
        : base(settings => settings with { Screen = new ScreenMetrics(Side, Side, 160) })
    {
        _photographer = new Photographer();
        var eye = new SceneObject("Camera") { Rotation = Space.Turn(pitch) };
        // Backing off along its own line of sight keeps the camera aimed at the origin whatever
        // the pitch.
        eye.Position = eye.Forward * -30;
        Camera = eye.Add(new Camera { Background = background });
    }

    public Camera Camera { get; }

    public Bitmap Snap(PixelSize? size = null)
    {
        RunFrames();
        return _photographer.Snap(size);
    }

    public Color ColorAt(Vector3 worldPoint)
    {
        var point = Camera.ToScreen(worldPoint);
        // Screen points count up from the bottom and bitmap rows down from the top, so a height of
        // 0 is row 199.
        return Snap().At((int)point.X, Side - 1 - (int)point.Y);
    }

    public override void Dispose()
    {
        _photographer.Dispose();
        base.Dispose();
    }

    public static Texture Plain(Color color) => new(new Bitmap(
        1, 1, [.. new[] { color.R, color.G, color.B, color.A }.Select(part => (byte)MathF.Round(part * 255))]));

    public static void AssertNear(Color expected, Color actual)
    {
        // Alpha is left out. In a single channel the tolerance is a little under four steps of
        // 255.
        var difference = new Vector3(expected.R - actual.R, expected.G - actual.G, expected.B - actual.B);
        Assert.True(difference.Length() < 0.015f, $"Expected {expected}, saw {actual}.");
    }
}
