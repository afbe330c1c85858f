/*
 * Builds two popups for a won level and the coin that flies from the second. Celebration and
 * Reward each wrap a panel in a PopupFrame, fill in the fields that the panel works with, and
 * return the frame's root. Reward gives its popup the FlyingCoin reference, along with the points
 * where coins start and land, while Coin builds a collectable picture with the timings of its
 * flight.
 */
namespace Tandrove.Content;

/// <summary>The celebration, the popup that pays for a level, and the coins that fly from it.</summary>
public static class WinScreens
{
    public static readonly AssetRef FlyingCoin = new("FlyingCoin");

    private static readonly Vector2[] FireworkSpots =
        [new(-290, 620), new(300, 520), new(-260, -380), new(20, 760), new(310, -300), new(-330, 480), new(260, 680)];

    public static Widget Celebration()
    {
        const float FireworkInterval = 0.3f;
        var panel = new ConfettiPanel();
        var frame = new PopupFrame(panel, PanelType.ConfettiPanel, dimming: 0.55f);
        var sky = frame.Root.OverBoard();
        sky.Emitter(Sparkles.Cannon(direction: 68), -580, -620);
        sky.Emitter(Sparkles.Cannon(direction: 112), 580, -620);

        // The shower's owner is the switch for the whole show: the fireworks below are hung on it,
        // so they stay still until it is made active, and one activation starts them together.
        panel.ps = sky.Emitter(Sparkles.Shower(seconds: 1.5f), 0, 1250);
        panel.ps.Owner.Active = false;
        // A firework's number sets its delay, from 0 for the first to 1.8 seconds for the seventh.
        // The spots are written in the sky's coordinates but the emitters hang on the shower at
        // 1250, so that height is taken off: 620 becomes -630.
        foreach (var (number, spot) in FireworkSpots.Index())
        {
            foreach (var layer in Sparkles.Firework(number, number * FireworkInterval))
                panel.ps.Owner.Emitter(layer, spot.X, spot.Y - 1250);
        }

        // The sky was added after the body, so the body goes to the end again to lie over the
        // particles.
        frame.Body.MoveToEnd();
        panel.ribbon = frame.Body.Box("Ribbon", 0, 60, 0, 0).Add(new Skeleton(Rigs.Ribbon()));
        return frame.Root;
    }

    public static Widget Reward()
    {
        var popup = new WinPopup { coinEffectRef = FlyingCoin };
        var frame = new PopupFrame(popup, PanelType.WinPopup, dimming: 0.6f);
        popup.confetti = frame.Backdrop.Owner.Emitter(Sparkles.Shower(seconds: 3), 0, 1000);

        var crown = frame.Body.Box("Title", 0, 190, 0, 0).From(Anchors.Top);
        crown.Sunburst(0, 60, 1000, Theme.Sunlight.Faded(0.7f));
        popup.victory = crown.Box("Victory", 0, 0, 0, 0).Add(new Skeleton(Rigs.Victory()));

        // The title is empty because the popup's title panel, read just below, becomes the label
        // for the level.
        frame.Window("");
        frame.Body.AnchoredPosition = new Vector2(0, -150);
        (popup.levelText, popup.closeButton) = (popup.titlePanel!, frame.CloseButton());
        var pile = frame.Stage(Art.CoinPile);
        pile.Owner.Emitter(Sparkles.Glints(pile.Widget.Size));

        var row = popup.rewardZone = frame.Row(Theme.HalfButtonSize.Y);
        // Half the room that one button leaves in the row, less 6, so each button's outer edge
        // ends 6 short of the row's end.
        var x = (PopupFrame.RowWidth - Theme.HalfButtonSize.X) / 2 - 6;
        popup.nextButton = row.CoinButton("NEXT", out popup.rewardText, -x);
        popup.rewardButton = row.PriceButton(Tone.Orange, "DOUBLE", Art.Coin, "", out popup.adsRewardText, x, 0);
        popup.rewardButton.Owner.Picture(Art.Video, 150, 78, 0.8f).Widget.Tilt(-12);
        // Boxes without a size, which only mark a place. They share their x with the buttons, so
        // move them together.
        popup.spawnCoinPosNormal = row.Box("Coins from next", -x, 0, 0, 0);
        popup.spawnCoinPosAds = row.Box("Coins from ad", x, 0, 0, 0);

        // Not on the backdrop like other popups' counters: the coins that fly to it must pass over the window.
        var top = frame.Root.SafeSheet("Counters").TopEdge();
        var counter = popup.coinZone = top.CoinCounter(Counters.CoinSpot.X, Counters.CoinSpot.Y);
        counter.collectCoinAnimation = true;
        // The mark hangs on the counter at its icon's x, so that coins land on the icon and not in
        // the middle of the counter.
        popup.targetCoinPos = counter.Owner.Box("Landing", counter.coinIcon.AnchoredPosition.X, 0, 0, 0);
        return frame.Root;
    }

    public static Widget Coin()
    {
        var coin = new Widget("Coin").Pin(Vector2.Zero, Art.Coin.Size * 0.8f);
        coin.Add(new Image(Art.Coin));
        coin.Add(new ObjectCollectable
        {
            isUIObject = true,
            appearRange = (70, 230),
            attractDuration = (0.55f, 0.9f),
            delayPart = 0.03f,
            rotateAxis = Space.Up,
            rotateDuration = 0.9f,
        });
        return coin;
    }
}
