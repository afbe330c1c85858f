/*
 * Anchors its widget to the usable part of the screen, real or simulated. On wake and on each
 * frame, Refresh asks GetSafeArea for the area and compares it, the screen size and the
 * orientation with the Last values. Only when one of them differs does it store them and call
 * Apply, which turns pixels into anchor shares. An object that is no widget is destroyed on wake,
 * after an error is logged.
 */
namespace Tarvo.CustomUI;

/// <summary>Keeps its widget inside the part of the screen that no notch or system bar covers.</summary>
public sealed class SafeArea : Behaviour
{
    /// <summary>The device whose safe area a debug build pretends to have.</summary>
    public static SimDevice Sim;

    /// <summary>
    /// Switching this while running shows only at the next change of area, size or orientation,
    /// because Refresh does not compare it.
    /// </summary>
    public bool ConformX = true;
    public bool ConformY = true;
    public bool Logging;

    // Shares of the screen: portrait, then landscape.
    private static readonly Rect[] NSA_iPhoneX =
        [new(0, 102f / 2436, 1, 2202f / 2436), new(132f / 2436, 63f / 1125, 2172f / 2436, 1062f / 1125)];

    private static readonly Rect[] NSA_iPhoneXsMax =
        [new(0, 102f / 2688, 1, 2454f / 2688), new(132f / 2688, 63f / 1242, 2424f / 2688, 1179f / 1242)];

    private static readonly Rect[] NSA_Pixel3XL_LSL = [new(0, 0, 1, 2789f / 2960), new(0, 0, 2789f / 2960, 1)];

    private static readonly Rect[] NSA_Pixel3XL_LSR =
        [new(0, 0, 1, 2789f / 2960), new(171f / 2960, 0, 2789f / 2960, 1)];

    static SafeArea() => ProcessState.OnReset(() => Sim = SimDevice.None);

    public enum SimDevice { None, iPhoneX, iPhoneXsMax, Pixel3XL_LSL, Pixel3XL_LSR }

    public Widget? Panel => Owner as Widget;
    public Rect LastSafeArea { get; private set; }
    public Vector2 LastScreenSize { get; private set; }
    public ScreenOrientation LastOrientation { get; private set; }

    protected override void OnWake()
    {
        if (Panel != null)
        {
            Refresh();
            return;
        }

        Log.Error("Cannot apply safe area - no RectTransform found on " + Owner.Name);
        Owner.Destroy();
    }

    protected override void OnFrame() => Refresh();

    private static Rect GetSafeArea()
    {
        // Outside a debug build Sim is ignored. Null, which None gives too, selects the area that
        // the screen itself reports.
        var simulated = !App.Settings.IsDebugBuild ? null : Sim switch
        {
            SimDevice.iPhoneX => NSA_iPhoneX,
            SimDevice.iPhoneXsMax => NSA_iPhoneXsMax,
            SimDevice.Pixel3XL_LSL => NSA_Pixel3XL_LSL,
            SimDevice.Pixel3XL_LSR => NSA_Pixel3XL_LSR,
            _ => null,
        };
        // Entry 0 serves Portrait and entry 1 every other orientation, so each simulated device
        // needs both, in that order.
        return simulated == null
            ? Screen.SafeArea
            : new Rect(Vector2.Zero, Screen.Size)
                .Piece(simulated[Screen.Orientation == ScreenOrientation.Portrait ? 0 : 1]);
    }

    private void Refresh()
    {
        var area = GetSafeArea();
        if (area == LastSafeArea && Screen.Size == LastScreenSize && Screen.Orientation == LastOrientation)
            return;

        (LastSafeArea, LastScreenSize, LastOrientation) = (area, Screen.Size, Screen.Orientation);
        // An axis that does not conform takes 0 and the full extent, so its anchors become 0 and
        // 1.
        Apply(new Rect(
            ConformX ? area.X : 0,
            ConformY ? area.Y : 0,
            ConformX ? area.Width : Screen.Width,
            ConformY ? area.Height : Screen.Height));
    }

    private void Apply(Rect area)
    {
        // On a screen 2436 high, an area from y = 102 to y = 2304 gives anchors of about 0.042 and
        // 0.946.
        var (min, max) = (area.Min / Screen.Size, area.Max / Screen.Size);
        // A negative share fails this test, and so does the NaN of 0 / 0 on a screen without size;
        // the anchors then stay as they were.
        if (Vector2.GreaterThanOrEqualAll(Vector2.Min(min, max), Vector2.Zero))
            (Panel!.AnchorMin, Panel.AnchorMax) = (min, max);

        if (Logging)
        {
            Log.Info($"New safe area applied to {Owner.Name}: x={area.X}, y={area.Y}, w={area.Width}, h={area.Height}"
                + $" on full extents w={Screen.Width}, h={Screen.Height}");
        }
    }
}
