/// <summary>Shows off a <see cref="CameraFader"/> from the keyboard, and lists the keys in a corner.</summary>
public sealed class CameraFaderExample : Behaviour
{
    private const int OverEverything = 1000;
    private const float LineFill = 0.9f;

    private static readonly Vector2 Middle = new(0.5f);
    /// <summary>
    /// Heights count upwards, so 1 is the top and the rows below need negative offsets. It serves
    /// as anchor, pivot and text alignment alike.
    /// </summary>
    private static readonly Vector2 TopLeft = new(0, 1);
    private static readonly Vector2 FirstBox = new(100, 100);

    /// <summary>
    /// Kept in step with the keys in OnFrame by hand; the order here is only the order of the rows.
    /// </summary>
    private static readonly string[] Lines =
        ["A: Close Circle", "S: Open Circle", "D: Close Bars", "F: Open Bars", "G: Random Bars Pos"];

    public CameraFader camFader = null!;
    public float leftMargin = 10;
    public float topMargin = 10;
    public float yPosChange = 15;
    public float width = 200;
    public float height = 100;

    private Widget? _legend;

    /// <summary>
    /// Margins, spacing and box sizes are read only while the legend is built, so a change to them
    /// shows after the component is disabled and enabled again.
    /// </summary>
    protected override void OnEnable() => _legend = World.Build(BuildLegend);

    /// <summary>
    /// Keys act on release. Any of them may interrupt a transition, since the fader ends the
    /// running one first; if two are released in one frame, the later check wins.
    /// </summary>
    protected override void OnFrame()
    {
        if (Input.KeyWentUp(Key.A))
            camFader.CloseCircle(1, Middle);
        if (Input.KeyWentUp(Key.S))
            camFader.OpenCircle(1.5f, Middle);
        if (Input.KeyWentUp(Key.D))
            camFader.CloseBars(3);
        if (Input.KeyWentUp(Key.F))
            camFader.OpenBars(1.5f);
        if (Input.KeyWentUp(Key.G))
            camFader.SetBarVal(Dice.Float(0, 1));
    }

    protected override void OnDisable() => _legend?.Destroy();

    private Widget BuildLegend()
    {
        var legend = new Widget("Fader keys");
        legend.Add(new Canvas(OverEverything));
        foreach (var (row, text) in Lines.Index())
        {
            // With the default margins and spacing, row 2 lands at 10 and -10 - 2 * 15 = -40.
            var place = new Vector2(leftMargin, -topMargin - row * yPosChange);
            var line = new Widget(text, legend).Pin(TopLeft, place, row == 0 ? FirstBox : new Vector2(width, height));
            line.Pivot = TopLeft;
            line.Add(new Label(text, yPosChange * LineFill) { Alignment = TopLeft, OutlineWidth = 0.08f });
        }

        return legend;
    }
}
