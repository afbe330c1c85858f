using System.Text.Json.Serialization;

namespace Tandrove.Editor;

/// <summary>How the text styler letters one object.</summary>
public sealed class TextConfig
{
    public bool raycastTarget;
    public FontStyle fontStyle = FontStyle.Bold;

    /// <summary>None for the game's own.</summary>
    [JsonIgnore]
    public Font? font;

    public string? text;
    public Color color = Color.White;
    public HorizontalAlignment hozAlignment = HorizontalAlignment.Center;
    public VerticalAlignment verAlignment = VerticalAlignment.Capline;
    public float fontSize = 35;
    public bool autoSize;
}

public enum HorizontalAlignment { Left, Center, Right }

/// <summary><see cref="Capline"/> centres the height of the capitals.</summary>
public enum VerticalAlignment { Bottom, Capline, Top }
