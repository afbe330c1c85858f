using System.Globalization;

namespace Tandrove.Engine;

/// <summary>The screen that the game sees. It is fixed for a run; the window scales it.</summary>
public static class Screen
{
    public static int Width => App.Settings.Screen.Width;
    public static int Height => App.Settings.Screen.Height;
    public static float Dpi => App.Settings.Screen.Dpi;
    public static Vector2 Size => new(Width, Height);
    public static ScreenOrientation Orientation =>
        Height > Width ? ScreenOrientation.Portrait : ScreenOrientation.Landscape;

    /// <summary>The pixels that no notch or system bar covers.</summary>
    public static Rect SafeArea =>
        Rect.Between(App.Settings.Screen.Covered.BottomLeft, Size - App.Settings.Screen.Covered.TopRight);
}

public enum ScreenOrientation { Automatic, Portrait, Landscape }

/// <param name="Covered">The margins outside the safe area, in pixels.</param>
public sealed record ScreenMetrics(int Width, int Height, float Dpi, Insets Covered = default)
{
    public static ScreenMetrics Phone { get; } = new(1080, 1920, 420);

    /// <summary>As "--screen" takes it, such as 1080x1920@420, and the covered margins when there are any.</summary>
    public override string ToString() => string.Create(
        CultureInfo.InvariantCulture, $"{Width}x{Height}@{Dpi}{(Covered == default ? "" : $", covered {Covered}")}");
}
