namespace Tandrove.Content;

/// <summary>The interface's colours, sizes and lettering. The colours are those of the art's palette.</summary>
public static class Theme
{
    public static readonly Vector2 DesignSize = new(1080, 1920);

    public static readonly Color Ink = Color.Hex(0x1E2450);
    public static readonly Color Backdrop = Color.Hex(0x111638);
    public static readonly Color Prose = Color.Hex(0x34407F);
    public static readonly Color Faint = Color.Hex(0xA9835A);
    public static readonly Color Gold = Color.Hex(0xFFE04A);
    public static readonly Color Sunlight = Color.Hex(0xFFF3B0);

    public static readonly Vector2 ButtonSize = new(460, 160);
    public static readonly Vector2 HalfButtonSize = new(364, 190);

    /// <summary>How far a raised button's face lies above the middle of its picture.</summary>
    public const float FaceLift = 12;

    /// <summary>Across the whole screen.</summary>
    public static readonly TextStyle Headline = TextStyle.Outlined(112);

    /// <summary>On a popup's ribbon.</summary>
    public static readonly TextStyle Title = TextStyle.Outlined(78);

    /// <summary>On buttons and counters.</summary>
    public static readonly TextStyle Caption = TextStyle.Outlined(62);

    public static readonly TextStyle SmallCaption = TextStyle.Outlined(40);

    /// <summary>Sentences on a cream panel.</summary>
    public static readonly TextStyle Body = new(50, Prose) { Wraps = true };

    public static readonly TextStyle SmallPrint = new(36, Faint);
}
