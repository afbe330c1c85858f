using System.Runtime.InteropServices;

namespace Tandrove.Engine;

/// <summary>What is added to the font's own measures, in ems.</summary>
public readonly record struct TextSpacing(float Character = 0, float Word = 0, float Line = 0, float Paragraph = 0);

/// <summary>
/// Breaks letters into lines and gives each its place, y up from the top of the first line's capitals.
/// </summary>
internal sealed class TextLayout
{
    public List<Letter> Letters { get; } = [];
    public List<Line> Lines { get; } = [];

    /// <summary>Each letter's distance from the start of its line.</summary>
    public List<float> Offsets { get; } = [];

    /// <summary>From the top of the first line's capitals to the last baseline.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>A word was wider than the room, and was broken in the middle.</summary>
    public bool BrokeWord { get; private set; }

    public void Arrange(Font font, float fontSize, TextSpacing spacing, float room)
    {
        Lines.Clear();
        Offsets.Clear();
        (Size, BrokeWord) = (Vector2.Zero, false);
        for (var start = 0; start < Letters.Count;)
        {
            var (end, next, width) = FillLine(start, font, fontSize, spacing, room);
            var scale = end > start ? 0f : 1;
            for (var i = start; i < end; i++)
                scale = Math.Max(scale, Letters[i].Scale);

            var drop = start == 0 ? font.CapHeight
                : font.LineHeight + spacing.Line + (Letters[start - 1].Character == '\n' ? spacing.Paragraph : 0);
            Size = new Vector2(Math.Max(Size.X, width), Size.Y + drop * scale * fontSize);
            Lines.Add(new Line(start, end, width, -Size.Y));
            CollectionsMarshal.SetCount(Offsets, next);
            start = next;
        }
    }

    private (int End, int Next, float Width) FillLine(int start, Font font, float size, TextSpacing spacing, float room)
    {
        (int End, int Next, float Width)? lastBreak = null;
        float pen = 0, width = 0;
        for (var i = start; i < Letters.Count; i++)
        {
            var (character, em) = (Letters[i].Character, Letters[i].Scale * size);
            if (character == '\n')
                return (i, i + 1, width);
            if (i > start)
                pen += font.Kerning(Letters[i - 1].Character, character) * em;

            var right = pen + font.GlyphOf(character).Advance * em;
            if (character == ' ')
            {
                lastBreak = (i, i + 1, width);
            }
            else if (right > room && i > start)
            {
                BrokeWord |= lastBreak == null;
                return lastBreak ?? (i, i, width);
            }
            else
            {
                width = right;
            }

            Offsets.Add(pen);
            pen = right + (spacing.Character + (character == ' ' ? spacing.Word : 0)) * em;
        }

        return (Letters.Count, Letters.Count, width);
    }

    public readonly record struct Line(int Start, int End, float Width, float Baseline);
}
