/*
 * Builds the text of an SVG plot with one column for each level. Draw puts together the key, the
 * axes and a series for each player. Axes and Series place things through the same X and Y, so
 * that grid, labels and dots line up. Later elements cover earlier ones, so the careful player's
 * series lies over the careless one's.
 */
namespace Tandrove.Editor;

/// <summary>Draws both players' win rates by level as an SVG picture.</summary>
public static class WinRatePlot
{
    private const int Left = 60;
    private const int Top = 90;
    private const int Step = 8;
    private const int Height = 320;
    /// <summary>
    /// One step beyond the last level, which leaves the same room there as level 1 has on the left.
    /// </summary>
    private const int Right = Left + (LevelCurve.LevelCount + 1) * Step;

    private const string CarefulColor = "#2f6bff";
    private const string CarelessColor = "#e8710a";

    public static string Draw(IReadOnlyList<WinRates> rates) => $"""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {Right + 24} {Top + Height + 56}" font-family="sans-serif"
             font-size="13" fill="#34363f">
        <rect width="100%" height="100%" fill="#fff"/>
        <text x="{Left}" y="34" font-size="20" font-weight="bold">Share of {WinRates.Tries} tries won, by level</text>
        {Key(Left, CarefulColor, "careful player: reads the board and the visible line")}
        {Key(Left + 400, CarelessColor, "careless player: any clear vehicle")}
        {Dot(Left + 700, 60, "#34363f", isHard: true)}
        <text x="{Left + 712}" y="64">hollow: a level with the warning</text>
        {Axes()}
        {Series(rates.Select(rate => rate.Careless), CarelessColor)}
        {Series(rates.Select(rate => rate.Careful), CarefulColor)}
        </svg>

        """;

    private static int X(int level) => Left + level * Step;

    /// <summary>
    /// Turned over, because SVG counts downwards: a rate of 1 gives 90, 0.25 gives 90 + 240 = 330,
    /// and 0 gives 410. Whole numbers also keep a culture's decimal comma out of the list of
    /// points.
    /// </summary>
    private static int Y(double rate) => Top + (int)Math.Round((1 - rate) * Height);

    private static string Key(int x, string color, string text) =>
        $"""{Dot(x + 4, 60, color, isHard: false)}<text x="{x + 16}" y="64">{text}</text>""";

    private static string Dot(int x, int y, string color, bool isHard) =>
        $"""<circle cx="{x}" cy="{y}" r="3" fill="{(isHard ? "#fff" : color)}" stroke="{color}" stroke-width="1.5"/>""";

    /// <summary>
    /// Grid lines stand at 0, 20 and so on to 100 percent. Only level 1 and each tenth level are
    /// labelled, since a level has just 8 units of width.
    /// </summary>
    private static string Axes() => string.Join('\n', (string[])
    [
        .. from percent in Enumerable.Range(0, 6).Select(fifth => fifth * 20)
           let y = Y(percent / 100.0)
           select $"""<path d="M{Left} {y}H{Right}" stroke="#e2e5ee"/>""" +
               $"""<text x="{Left - 8}" y="{y + 4}" text-anchor="end">{percent}%</text>""",
        .. from level in LevelCurve.Levels
           where level == 1 || level % 10 == 0
           select $"""<text x="{X(level)}" y="{Y(0) + 24}" text-anchor="middle">{level}</text>""",
        $"""<text x="{(Left + Right) / 2}" y="{Y(0) + 46}" text-anchor="middle">level</text>""",
    ]);

    private static string Series(IEnumerable<double> rates, string color)
    {
        var points = LevelCurve.Levels.Zip(rates, (level, rate) => (Level: level, X: X(level), Y: Y(rate))).ToArray();
        var line = string.Join(' ', points.Select(point => $"{point.X},{point.Y}"));
        // The line goes before the dots, so that the white inside of a hollow dot hides it.
        return string.Join('\n', points
            .Select(point => Dot(point.X, point.Y, color, LevelCurve.BeatOf(point.Level) == Beat.Hard))
            .Prepend($"""<polyline points="{line}" fill="none" stroke="{color}" stroke-opacity="0.35"/>"""));
    }
}
