/*
 * Builds two popups about lives, each by filling a frame and handing the popup the widgets it
 * works with. Refill shows the count, the wait for the next life and two ways to get more;
 * InfiniteLives shows a gift with one button to claim it.
 */
namespace Tandrove.Content;

/// <summary>The offer of more lives, and the gift of an hour without counting them.</summary>
public static class LifePopups
{
    public static Widget Refill()
    {
        var popup = new BuyLifePopup();
        var frame = new PopupFrame(popup, PanelType.BuyLifePopup).Window("MORE LIVES", Tone.Red);
        popup.closeButton = frame.CloseButton();
        popup.lifeZone = frame.Lives();
        frame.Purse();

        var heart = frame.Stage(Art.BigHeart).Widget;
        // Left empty, since LifeDisplay is given this text to fill; TimeCountdown gets the clock's
        // text below in the same way.
        var count = heart.Text("", TextStyle.Outlined(170), 0, 12, 220);
        popup.currentLive = heart.Add(new LifeDisplay { lifeText = count });
        popup.floatingTextOriginal = frame.Body.FloatingText(190, 200);

        var wait = frame.Row(110);
        wait.Text("Next life in", Theme.Body, -170, 4, 300);
        var clock = wait.Plate(Art.Pill, 170, 0, 270, 90).Widget;
        clock.Picture(Art.Clock, -122, 0, 0.95f);
        popup.timeCountdown = clock.Add(new TimeCountdown
        {
            textTime = clock.Text("", Theme.Body, 24, 5, 170),
            key = "FULL",
        });

        (popup.refillButton, popup.priceRefill, popup.adsButton) = frame.Payment("REFILL", "+1 LIFE");
        return frame.Root;
    }

    public static Widget InfiniteLives()
    {
        var popup = new RewardLifeInfinity();
        var frame = new PopupFrame(popup, PanelType.RewardInfinityLife).Window("INFINITE LIVES", Tone.Purple);
        // The heart of the counter at the top is the target, apart from the big heart that the
        // popup gets as move.
        popup.heartTarget = frame.Lives().heartIcon.Widget;

        var stage = frame.Sky();
        // Added before the heart, so that the rays lie behind it.
        popup.glow = stage.Sunburst(0, 0, PopupFrame.SunDiameter, Color.White);
        popup.move = stage.Picture(Art.BigHeartInfinite).Widget;
        frame.Sentence("A gift! Play for 60 minutes without losing a life.");
        popup.claimButton = frame.Choice("CLAIM");
        return frame.Root;
    }
}
