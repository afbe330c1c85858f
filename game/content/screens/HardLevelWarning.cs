/*
 * Builds the banner that warns of a hard level and returns its root. Build hangs the red band, a
 * skeleton of signs and two texts on one holder, then DropIn swaps the frame's usual effect for
 * one that slides this holder across the screen. Signs describes the bones and the looping alarm
 * that Build starts, with its strips from Tape and its beat from Pulse.
 */
using Framework.Effect.Popup;

namespace Tandrove.Content;

/// <summary>The banner that drops in before a hard level, between two running lengths of hazard tape.</summary>
public static class HardLevelWarning
{
    private const string Alarm = "alarm";
    private const float Seconds = 0.6f;
    /// <summary>
    /// The tape moves this far in each 0.6 second loop, or 160 units a second. It has to equal the
    /// repeat of the stripes in the picture, or they jump when the loop restarts.
    /// </summary>
    private const float StripePeriod = 96;
    private const float TapeY = 186;
    private const float Travel = 2000;

    public static Widget Build()
    {
        var popup = new WarningPopup();
        var frame = new PopupFrame(popup, PanelType.WarningHard, dimming: 0.6f);

        popup.rect = frame.Body.Box("Banner", 0, 0, 0, 0);
        popup.rect.Plate(Art.Band(Tone.Red), 0, -6, 3000, 400);
        popup.warning = popup.rect.Box("Signs", 0, 0, 0, 0).Add(new Skeleton(Signs()));
        popup.warning.Play(0, Alarm, loop: true);
        popup.rect.Text("HARD LEVEL", Theme.Headline with { Size = 132 }, 0, 16, 900);
        popup.rect.Text("Think before you tap!", Theme.Caption with { Size = 52, Color = Theme.Gold }, 0, -92, 900);
        DropIn(popup, frame);
        return frame.Root;
    }

    /// <summary>The banner slides through the screen, where other popups grow.</summary>
    private static void DropIn(WarningPopup popup, PopupFrame frame)
    {
        // The popup must already hold an effect here, so the frame is made first. That effect is
        // switched off, and its panel and transparency pass to the slide that replaces it.
        var growing = popup.popupEffect!;
        growing.Enabled = false;
        frame.Body.Add<FitWithScreen>();
        popup.popupEffect = frame.Backdrop.Owner.Add(new SlidePanel
        {
            panelToFade = growing.panelToFade,
            transparentValue = growing.transparentValue,
            rectTransform = popup.rect,
            startPos = new Vector2(0, Travel),
            endPos = new Vector2(0, -Travel),
            targetDisable = frame.Root,
        });
    }

    private static SkeletonData Signs() => new(
        [
            .. Tape("upper", TapeY),
            .. Tape("lower", -TapeY),
            new Bone("glow", Attachment: new(Art.Glow, new Vector2(620), Tint: Theme.Gold)) { Position = new(0, 270) },
            new Bone("sign", Attachment: new(Art.Warning)) { Position = new(0, 270) },
        ],
        [
            new SkeletalAnimation(Alarm, Seconds,
            [
                new Timeline("upper", BoneChannel.X, new Curve((0, 0), (Seconds, StripePeriod))),
                new Timeline("lower", BoneChannel.X, new Curve((0, 0), (Seconds, -StripePeriod))),
                new Timeline("sign", BoneChannel.Scale, Pulse(1, 1.12f)),
                new Timeline("glow", BoneChannel.Alpha, Pulse(0.2f, 0.8f)),
            ]),
        ]);

    /// <summary>
    /// Lengths -1, 0 and 1 lie edge to edge under a bone with no picture, so one timeline on that
    /// bone moves the whole strip.
    /// </summary>
    private static Bone[] Tape(string name, float y) =>
    [
        new(name) { Position = new Vector2(0, y) },
        .. Enumerable.Range(-1, 3).Select(length =>
            new Bone($"{name} {length}", name, new Attachment(Art.HazardTape))
            {
                Position = new Vector2(length * Art.HazardTape.Size.X, 0),
            }),
    ];

    /// <summary>
    /// Low at 0, high at 0.3 and low again at 0.6 seconds, so the loop closes without a jump.
    /// </summary>
    private static Curve Pulse(float low, float high) =>
        new((0, low), (Seconds / 2, high, Ease.InOutSine), (Seconds, low, Ease.InOutSine));
}
