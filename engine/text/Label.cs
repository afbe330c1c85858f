namespace Tandrove.Engine;

/// <summary>
/// Rich text in its widget's rectangle. It is laid out again only when something that shapes it changes.
/// </summary>
public sealed class Label(string text = "", float fontSize = 36) : Graphic
{
    private const float GlyphEdge = 0.5f;
    private const float NormalThinning = 0.018f;
    private const float FaintestEdge = 0.04f;
    private const float ShrinkStep = 0.96f;

    private readonly TextLayout _layout = new();
    private (string, Font, float, float?, bool, TextSpacing, Vector2) _shape;
    private float _fittedSize;

    public string Text { get; set; } = text;
    public Font Font { get => field ?? Assets.Font; set; }
    public float FontSize { get; set; } = fontSize;
    public FontStyle Style { get; set; } = FontStyle.Bold;

    /// <summary>When set, the text shrinks until it fits its rectangle, but no further than this.</summary>
    public float? SmallestFontSize { get; set; }

    public bool Wraps { get; set; }
    public TextSpacing Spacing { get; set; }

    /// <summary>Where the text lies in its rectangle: (0, 1) is the top left, (0.5, 0.5) the middle.</summary>
    public Vector2 Alignment { get; set; } = new(0.5f);

    /// <summary>In ems, up to the font's spread.</summary>
    public float OutlineWidth { get; set; }

    /// <summary>How far the outline is drawn out below the letters, in ems, which makes them stand up.</summary>
    public float OutlineDrop { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>The room that the letters take, from the top of the capitals to the last baseline.</summary>
    public Vector2 TextSize => Layout.Size;

    public int LineCount => Layout.Lines.Count;

    private TextLayout Layout
    {
        get
        {
            var shape = (Text, Font, FontSize, SmallestFontSize, Wraps, Spacing, Widget.Rect.Size);
            if (shape != _shape)
                LayOut();

            _shape = shape;
            return _layout;
        }
    }

    protected internal override void Paint(Painter painter)
    {
        // All outlines lie under all letters, so that none bites into its neighbour.
        var outlineEdge = Math.Max(FaintestEdge, GlyphEdge * (1 - OutlineWidth / Font.Spread));
        if (OutlineDrop > 0)
            PaintLetters(painter, outlineEdge, OutlineDrop, OutlineColor);
        if (OutlineWidth > 0)
            PaintLetters(painter, outlineEdge, 0, OutlineColor);

        var thinning = Style == FontStyle.Normal ? NormalThinning : 0;
        PaintLetters(painter, GlyphEdge * (1 + thinning / Font.Spread), 0, ink: null);
    }

    private void PaintLetters(Painter painter, float edge, float drop, Color? ink)
    {
        var (layout, font, area) = (Layout, Font, Widget.Rect);
        var top = area.Y + layout.Size.Y + (area.Height - layout.Size.Y) * Alignment.Y;
        foreach (var line in layout.Lines)
        {
            var left = area.X + (area.Width - line.Width) * Alignment.X;
            for (var i = line.Start; i < line.End; i++)
            {
                var letter = layout.Letters[i];
                if (letter.Character == ' ')
                    continue;

                var (glyph, em) = (font.GlyphOf(letter.Character), letter.Scale * _fittedSize);
                var pen = new Vector2(left + layout.Offsets[i], top + line.Baseline - drop * em);
                var cell = Rect.Between(
                    pen + new Vector2(glyph.Left, glyph.Bottom) * em, pen + new Vector2(glyph.Right, glyph.Top) * em);
                var uv = font.Texture.UvOf(glyph.X, glyph.Y, glyph.Width, glyph.Height);
                painter.Draw(font.Texture, cell, uv, (ink ?? letter.Color)?.Faded(Alpha) ?? Color, edge);
            }
        }
    }

    private void LayOut()
    {
        var room = Widget.Rect.Size;
        RichText.Parse(Text, FontSize, _layout.Letters);
        for (_fittedSize = FontSize; ; _fittedSize = Math.Max(SmallestFontSize.Value, _fittedSize * ShrinkStep))
        {
            _layout.Arrange(Font, _fittedSize, Spacing, Wraps ? room.X : float.PositiveInfinity);
            var fits = _layout.Size.X <= room.X && _layout.Size.Y <= room.Y && !_layout.BrokeWord;
            if (fits || SmallestFontSize == null || _fittedSize <= Math.Max(SmallestFontSize.Value, FontSize / 20))
                return;
        }
    }
}
