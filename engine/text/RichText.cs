/*
 * Turns marked-up text into a flat list of letters, each with its own scale and colour, which a
 * label then lays out and draws. Parse walks the text once and lets TryApply change the running
 * style at each tag. The two stacks hold the outer styles that closing tags bring back; they are
 * shared between calls, so Parse empties them first and an unclosed tag cannot reach the next
 * text.
 */
using System.Globalization;

namespace Tandrove.Engine;

/// <param name="Scale">The letter's size as a share of its label's.</param>
/// <param name="Color">None for the label's own.</param>
public readonly record struct Letter(char Character, float Scale, Color? Color);

/// <summary>
/// Reads <c>&lt;color=#RRGGBB&gt;</c> (or with alpha, or a name) and <c>&lt;size=40&gt;</c> (or 80%, or +4), which may
/// nest. Whatever else looks like a tag is shown as it stands.
/// </summary>
public static class RichText
{
    private static readonly Stack<Color?> Colors = new();
    private static readonly Stack<float> Scales = new();

    public static void Parse(ReadOnlySpan<char> text, float fontSize, List<Letter> letters)
    {
        letters.Clear();
        Colors.Clear();
        Scales.Clear();
        var style = new Letter(' ', 1, null);
        for (var i = 0; i < text.Length; i++)
        {
            // For "<size=40>" the length is 8: the tag is the 7 characters between the brackets,
            // and the skip lands on '>', which the loop then steps past. A '<' that is never
            // closed gives -1 and is shown.
            var tagLength = text[i] == '<' ? text[i..].IndexOf('>') : -1;
            if (tagLength > 0 && TryApply(text.Slice(i + 1, tagLength - 1), fontSize, ref style))
                i += tagLength;
            else if (text[i] != '\r')
                letters.Add(style with { Character = text[i] == '\t' ? ' ' : text[i] });
        }
    }

    private static bool TryApply(ReadOnlySpan<char> tag, float fontSize, ref Letter style)
    {
        if (tag is "/color")
        {
            // A closing tag with nothing open is still swallowed, and returns to the label's own
            // colour.
            style = style with { Color = Colors.TryPop(out var outer) ? outer : null };
        }
        else if (tag is "/size")
        {
            style = style with { Scale = Scales.TryPop(out var outer) ? outer : 1 };
        }
        else if (tag.StartsWith("color=") && ParseColor(tag["color=".Length..].Trim('"')) is { } color)
        {
            Colors.Push(style.Color);
            style = style with { Color = color };
        }
        else if (tag.StartsWith("size=") && ParseScale(tag["size=".Length..], fontSize) is { } scale)
        {
            Scales.Push(style.Scale);
            style = style with { Scale = scale };
        }
        else
        {
            return false;
        }

        return true;
    }

    /// <summary>
    /// The count of digits, not the value, tells whether alpha is there, so leading zeros matter:
    /// #0000FF is opaque blue, while #0000FF80 has an alpha of 128/255.
    /// </summary>
    private static Color? ParseColor(ReadOnlySpan<char> text) => text switch
    {
        "white" => Color.White,
        "black" => Color.Black,
        "red" => Color.Hex(0xFF0000),
        "green" => Color.Hex(0x00FF00),
        "blue" => Color.Hex(0x0000FF),
        "yellow" => Color.Hex(0xFFFF00),
        ['#', .. var digits] when uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var value) =>
            digits.Length switch
            {
                6 => Color.Hex(value),
                8 => Color.Hex(value >> 8, (value & 0xFF) / 255f),
                _ => null,
            },
        _ => null,
    };

    private static float? ParseScale(ReadOnlySpan<char> text, float fontSize)
    {
        // Empty text and a bare "%" fail here, so the indexing below has at least one character.
        if (!float.TryParse(text.TrimEnd('%'), CultureInfo.InvariantCulture, out var number))
            return null;

        // At a font size of 40, "80%" gives 0.8, "+4" gives 1.1 and "20" gives 0.5. Shares are of
        // the label's size, not of an enclosing size tag.
        return text[^1] == '%' ? number / 100 : text[0] is '+' or '-' ? 1 + number / fontSize : number / fontSize;
    }
}
