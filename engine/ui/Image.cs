namespace Tandrove.Engine;

/// <summary>
/// Fills its widget with a sprite; one that has a border keeps its corners and stretches between them.
/// </summary>
public sealed class Image(Sprite? sprite = null) : Graphic
{
    /// <summary>A middle squeezed to a sliver would be filtered from far around, and show as a seam.</summary>
    private static readonly Vector2 LeastMiddle = new(2);

    /// <summary>With none it draws nothing, and can still catch the pointer.</summary>
    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>The share that is shown, from the left.</summary>
    public float Fill { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    /// <summary>Fits the sprite into the middle of the widget instead of stretching it.</summary>
    public bool KeepsAspect { get; set; }

    public float BorderScale { get; set; } = 1;

    protected internal override void Paint(Painter painter)
    {
        if (Sprite is not { } shown || Widget.Rect is not { Width: > 0, Height: > 0 } area)
            return;

        if (KeepsAspect)
            area = Rect.Around(area.Center, shown.Size * Smaller(area.Size / shown.Size));

        // The borders shrink together when the widget is too small for them, so that corners stay round.
        var (near, far) = (shown.Border.BottomLeft, shown.Border.TopRight);
        var scale = Math.Min(BorderScale, Smaller(area.Size / (near + far + LeastMiddle)));
        ReadOnlySpan<Vector2> cuts = [area.Min, area.Min + near * scale, area.Max - far * scale, area.Max];
        ReadOnlySpan<Vector2> shares = [Vector2.Zero, near / shown.Size, Vector2.One - far / shown.Size, Vector2.One];
        var end = area.X + area.Width * Fill;
        for (var column = 0; column < 3; column++)
        {
            var kept = Math.Min(1, (end - cuts[column].X) / (cuts[column + 1].X - cuts[column].X));
            if (!(kept > 0))
                continue;

            var shownPart = new Rect(0, 0, kept, 1);
            for (var row = 0; row < 3; row++)
            {
                var uv = shown.Uv.Piece(Cell(shares, column, row)).Piece(shownPart);
                painter.Draw(shown.Texture, Cell(cuts, column, row).Piece(shownPart), uv, Color);
            }
        }
    }

    private static float Smaller(Vector2 pair) => Math.Min(pair.X, pair.Y);

    private static Rect Cell(ReadOnlySpan<Vector2> lines, int column, int row) =>
        Rect.Between(new Vector2(lines[column].X, lines[row].Y), new Vector2(lines[column + 1].X, lines[row + 1].Y));
}
