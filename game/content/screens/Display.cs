/*
 * Builds the interface of a level on a safe sheet: buttons and counters along the top, boosters at
 * the foot, and the passenger sign over the board. Build makes the pieces through its helpers and
 * hands them to two components on the same root, GameplayUI for the parts of the display and
 * BoosterAnimation for the VIP booster's helicopter and banner. The booster bar is made before
 * either, as both refer to it.
 */
namespace Tandrove.Content;

/// <summary>What lies over the board during a level. Nothing in it moves while the board rests.</summary>
public static class Display
{
    private const float ButtonScale = 0.94f;

    public static GameplayUI Build(SceneObject canvas)
    {
        var root = canvas.SafeSheet("Gameplay");
        var top = root.TopEdge();
        EventButton(top, Art.Replay, Tone.Blue, 334, -88, EventID.OpenReplayPopup);
        EventButton(top, Art.Settings, Tone.Blue, 462, -88, EventID.OpenSetting);
        EventButton(top, Art.Gift(Tone.Red), Tone.Orange, 462, -210, EventID.OpenDailyGift);

        var (bar, boosters) = BoosterBar.Build(root);
        var display = root.Add(new GameplayUI
        {
            levelDisplay = LevelPlate(top),
            coinZone = top.CoinCounter(Counters.CoinSpot.X, Counters.CoinSpot.Y),
            lifeZone = top.LifeCounter(Counters.LifeSpot.X, Counters.LifeSpot.Y),
            passengerCounter = PassengerSign(root.OverBoard()),
            tutorialLevelUi = TutorialCards.Build(root),
            boosterZone = bar,
        });
        // The banner is made after the rest, which puts it over the top buttons. Single throws
        // unless the bar holds exactly one VIP button.
        root.Add(new BoosterAnimation
        {
            heliRef = BoardTemplates.Helicopter,
            yPivot = 4.5f,
            yOffset = 3.3f,
            vipButton = (Widget)boosters.Single(button => button.type == BoosterType.VIP).Owner,
            vipBoosterNotification = VipBanner(root),
            boosterButtonParent = bar,
        });
        return display;
    }

    private static void EventButton(Widget parent, Sprite icon, Tone tone, float x, float y, EventID posted)
    {
        var button = parent.IconButton(icon, tone, x, y, ButtonScale);
        // The component that carries the event sits on the button itself, and its Post is what the
        // click calls.
        button.Clicked += button.Owner.Add(new PostEventOnly { eventID = posted }).Post;
    }

    private static LevelDisplay LevelPlate(Widget top)
    {
        var plate = top.Plate(Art.Button(Tone.Purple), 0, -90, 380, 136);
        var number = plate.Owner.Text("", Theme.Caption, 0, Theme.FaceLift, 310);
        return plate.Owner.Add(new LevelDisplay { levelText = number });
    }

    // It stands beside the head of the queue, clear of those who walk to the slots on the left.
    private static PassengerCounter PassengerSign(Widget overBoard)
    {
        // Three capsules inside one another make the outline: widths of 250, 240 and 226 leave
        // rims of 5 and 7, and the heights leave the same.
        var sign = overBoard.Plate(Art.Capsule, -326, 646, 250, 146).Widget;
        sign.Get<Image>().Color = Theme.Ink;
        sign.Plate(Art.Capsule, 0, 0, 240, 136).BorderScale = 0.85f;
        var face = sign.Plate(Art.Capsule, 0, 0, 226, 122);
        (face.Color, face.BorderScale) = (Theme.Prose, 0.65f);
        sign.Picture(Art.Passenger(Tone.Gold), -66, 0, 0.72f);
        var count = sign.Text("", TextStyle.Outlined(58), 38, 2, 130, 100);
        count.Spacing = count.Spacing with { Line = -0.32f };
        return sign.Add(new PassengerCounter { countText = count });
    }

    // It covers the top buttons, which are blocked meanwhile, and leaves the queue in view.
    private static Widget VipBanner(Widget root)
    {
        // Only the inner banner is switched off and returned. The outer box stays active and keeps
        // the resting place.
        var rest = root.Box("VIP banner", 0, -140, 0, 256).From(Anchors.Top).FullWidth();
        var banner = rest.Sheet("Banner");
        banner.Active = false;
        banner.Add(new Image(Art.Band(Tone.Purple)));

        var content = banner.OverBoard();
        content.Picture(Art.Vip, -370, 6, 1.3f).Widget.Bob();
        content.Text("PICK A VEHICLE", Theme.Title, 110, 34, 700);
        content.Text("The helicopter flies it to the VIP slot", Theme.SmallCaption, 110, -38, 720).Color = Theme.Gold;
        return banner;
    }
}
