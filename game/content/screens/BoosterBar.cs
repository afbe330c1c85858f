/*
 * Lays out the booster buttons and reuses the same layout for the popup that offers a free try.
 * Build places the bar at the foot of whatever parent it is given, so the popup's buttons match
 * the display's as long as both pass a safe sheet. Button sets up one button with an open and a
 * locked face, and MakeFree then turns the popup's copies into free ones.
 */
namespace Tandrove.Content;

/// <summary>The row of boosters at the foot of the screen, and the popup that introduces each of them.</summary>
public static class BoosterBar
{
    /// <summary>
    /// A button is 324 wide, so this leaves gaps of 20.
    /// </summary>
    public const float Pitch = 344;

    // The banner takes the bottom 150 units.
    public const float BarY = 160;

    private const float IconX = -96;

    private static readonly Vector2 ButtonSize = new(324, 136);
    private static readonly Vector2 BadgeSpot = new(130, 68);
    private static readonly BoosterType[] Types = [BoosterType.Shuffle, BoosterType.Sort, BoosterType.VIP];

    /// <summary>
    /// The middle type stands at x = 0, which gives -344, 0 and 344. Another number of types needs
    /// another offset than 1 to stay centred.
    /// </summary>
    public static (Widget Bar, List<BoosterButton> Buttons) Build(SceneObject parent)
    {
        var bar = parent.Fitted("Boosters", Anchors.Bottom, BarY);
        return (bar, [.. Types.Select((type, place) => Button(bar, type, (place - 1) * Pitch))]);
    }

    /// <summary>Its free button lies exactly over the real one, which teaches where to find it.</summary>
    public static Widget UnlockPopup()
    {
        var popup = new BoosterUnlockPopup();
        var frame = new PopupFrame(popup, PanelType.BoosterUnlockPopup).Window("NEW BOOSTER!", Tone.Purple);
        popup.group = frame.Root.Add<Group>();
        popup.icon = frame.Stage(Art.ShuffleScene);
        popup.icon.Owner.Emitter(Sparkles.Glints(new Vector2(640, 340)));
        popup.description = frame.Sentence("");
        frame.Row(50).Text("Tap it below for a free try", Theme.SmallPrint, 0, 10, PopupFrame.RowWidth);
        frame.Body.AnchoredPosition = new Vector2(0, 120);

        (popup.boosterZone, popup.buttons) = Build(frame.Root.SafeSheet("Free try"));
        popup.buttons.ForEach(MakeFree);
        return frame.Root;
    }

    private static BoosterButton Button(Widget bar, BoosterType type, float x)
    {
        // The position is that of the middle, so half the height stands the button on the bar's
        // lower edge.
        var root = bar.Box("Booster", x, ButtonSize.Y / 2, ButtonSize.X, ButtonSize.Y);
        var (open, locked) = (Face(root, "Unlocked", Tone.Blue), Face(root, "Locked", Tone.Grey));
        var button = root.Add(new BoosterButton
        {
            type = type,
            btn = root.Add(new Image()).Pressable(),
            unlockObj = open.Add<Group>(),
            lockObj = locked.Add<Group>(),
            icon = open.Picture(Art.Shuffle, IconX, Theme.FaceLift - 3, 0.64f),
            title = root.Text("", Theme.SmallCaption, 48, Theme.FaceLift - 5, 172),
            lockAnim = locked.Box("Padlock", IconX, Theme.FaceLift, 0, 0).Add(new Skeleton(Rigs.Padlock())),
        });
        // The locked face has a look of its own, so a disabled button is not tinted on top of it.
        button.btn.DisabledTint = Color.White;
        button.lockAnim.Owner.LocalScale = new Vector3(0.68f);

        // One holder for both the count and the plus, so that MakeFree can hide them together
        // through the parent of buyDot.
        var stock = open.Box("Stock", BadgeSpot.X, BadgeSpot.Y, 0, 0);
        button.amount = stock.Picture(Art.Badge(Tone.Red)).Owner.Text("", Theme.SmallCaption, 0, 3, 48);
        button.buyDot = stock.Picture(Art.Badge(Tone.Green)).Owner;
        button.buyDot.Picture(Art.Plus, 0, 1, 0.42f);
        button.Dress();
        return button;
    }

    private static Widget Face(Widget root, string name, Tone tone)
    {
        var face = root.Sheet(name);
        face.Add(new Image(Art.Button(tone)));
        return face;
    }

    private static void MakeFree(BoosterButton button)
    {
        button.isTutButton = true;
        button.buyDot.Parent!.Active = false;
        button.unlockObj.Owner.Plate(Art.Badge(Tone.Green), BadgeSpot.X - 36, BadgeSpot.Y + 8, 144, 64).Owner
            .Text("FREE", TextStyle.Outlined(34), 0, 3, 110);
        button.arrow = button.Owner.Picture(Art.Arrow, 0, 160, 1.15f);
    }
}
