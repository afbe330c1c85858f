/*
 * Registers and builds the ads that the local providers show. AddTo ties each format to a builder:
 * Banner makes a strip, and FullScreen makes the other three, which differ only in the note at the
 * foot. Both make one creative for each advertiser, through BannerCreative or ShopFront, and then
 * give the view its creatives, its visit buttons and the parts that it updates. ThankOnClick
 * answers a visit in both kinds.
 */
using Tandrove.Providers;

namespace Tandrove.Content;

/// <summary>The looks of the house ads: a shop front for the whole screen, and a strip for the banner.</summary>
public static class HouseAds
{
    private const float BannerHeight = 150;
    private const float FootHeight = 150;
    private const float Corner = 104;
    /// <summary>
    /// Both the caption that the buttons start with and the one that ThankOnClick puts back, so the
    /// two cannot drift apart.
    /// </summary>
    private const string Invitation = "POP IN!";

    private static readonly TextStyle Slogan = Theme.Body with { Color = Theme.Ink };
    private static readonly TextStyle BannerName = TextStyle.Outlined(48) with { StartsAtLeft = true };
    private static readonly TextStyle BannerSlogan = new(33, Theme.Ink) { StartsAtLeft = true };

    /// <summary>
    /// What is registered is a function and not a finished ad, so no overlay is built here.
    /// </summary>
    public static void AddTo(Catalogue catalogue)
    {
        catalogue.AddTemplate(HouseFormat.Banner.Template, Banner);
        catalogue.AddTemplate(HouseFormat.Interstitial.Template, () => FullScreen("Watch, then close to play on"));
        catalogue.AddTemplate(HouseFormat.Rewarded.Template, () => FullScreen("Watch, then close to get your reward"));
        catalogue.AddTemplate(HouseFormat.AppOpen.Template, () => FullScreen("Welcome back to Tandrove"));
    }

    private static Widget Banner()
    {
        var root = Overlays.Create(CanvasOrder.Banner);
        var strip = root.Box("Strip", 0, 0, 0, BannerHeight);
        var view = root.Add(new BannerView { strip = strip, background = strip.Wall(Color.Black) });
        // The spread runs the Select at once. The buttons are therefore in place when the next
        // line collects them, one from each creative.
        view.creatives = [.. Advertiser.All.Select(advertiser => BannerCreative(strip, advertiser))];
        view.visitButtons = [.. strip.AllBelow<Button>()];

        // The edge and the mark are added after the creatives, whose walls fill the strip and
        // would otherwise cover them.
        strip.Plate(Art.White, 0, -3, 0, 6).Widget.From(Anchors.Top).FullWidth().Get<Image>().Color = Theme.Ink;
        Mark(strip, 50, -40, scale: 0.56f);
        return root.ApartFromGame();
    }

    private static Widget BannerCreative(Widget strip, Advertiser advertiser)
    {
        var creative = strip.Sheet(advertiser.Name);
        creative.Wall(advertiser.Wall);
        creative.Plate(Art.Glow, -362, -3, 260, 140).Alpha = 0.8f;
        creative.Picture(advertiser.Picture, -362, -3, 0.33f);
        // The text is 540 wide around 4 and so ends at 274, while the button, 220 wide around 408,
        // starts at 298. A wider text would run under the button.
        creative.Text($"{advertiser.Name} {advertiser.Trade}", BannerName, 4, 24, 540);
        creative.Text(advertiser.Slogan, BannerSlogan, 4, -36, 540);

        var button = creative.RaisedButton(Tone.Green, 408, -5, new Vector2(220, 108));
        ThankOnClick(button, button.Owner.Text(Invitation, Theme.SmallCaption, 0, 8, 176), "THANKS!");
        return creative;
    }

    private static Widget FullScreen(string note)
    {
        var root = Overlays.Create(CanvasOrder.Ad);
        var view = root.Add<FullScreenAdView>();
        view.creatives = [.. Advertiser.All.Select(advertiser => ShopFront(root, advertiser))];
        // Collected before the close button is made further down, so that closing the ad is not
        // counted among the visits.
        view.visitButtons = [.. root.AllBelow<Button>()];

        // The box is anchored at the bottom with its centre half its height up, so it rests
        // exactly on the edge. Its height is also that of the coloured skirting behind it.
        var foot = root.Box("Foot", 0, FootHeight / 2, 0, FootHeight).From(Anchors.Bottom);
        foot.Text(note, Theme.SmallCaption, 0, 22, 900);
        foot.Plate(Art.Capsule, 0, -38, 760, 26).Color = Theme.Ink;
        // The bar is 10 smaller each way than the dark capsule under it, which leaves a rim of 5
        // all round.
        view.progress = foot.Plate(Art.Capsule, 0, -38, 750, 16);
        view.progress.Color = Theme.Gold;

        Mark(root, Corner + 10, -Corner + 20, scale: 1);
        // A point without a size that carries both the countdown and the close button, so that
        // they lie in exactly the same place.
        var corner = root.Box("Corner", -Corner + 10, -Corner + 16, 0, 0).From(Anchors.TopRight);
        view.countdown = corner.Picture(Art.RoundButton(Tone.Blue)).Owner;
        view.secondsText = view.countdown.Text("", Theme.Caption, 0, 8, 80);
        view.closeButton = corner.IconButton(Art.Close, Tone.Red, 0, 0);
        return root.ApartFromGame();
    }

    // It holds still: rays that turn, or a picture that bobs, over the whole screen have nearly every pixel of it drawn
    // again in each frame, which costs a software renderer a dozen times the board.
    private static Widget ShopFront(Widget root, Advertiser advertiser)
    {
        var front = root.Sheet(advertiser.Name);
        front.Wall(advertiser.Wall);
        front.Sunburst(0, 40, 1150, Color.White.Faded(0.8f), turns: false);
        Awning(front, advertiser.Trim);
        Skirting(front, FootHeight + 8, Theme.Ink);
        Skirting(front, FootHeight, advertiser.Trim);

        front.Text(advertiser.Name, TextStyle.Outlined(140), 0, 630, 980);
        var trade = front.Plate(Art.Pill, 0, 484, 440, 100).Owner;
        trade.Text(advertiser.Trade, Slogan with { Size = 56, Color = advertiser.Trim, Wraps = false }, 0, 6, 380);
        front.Picture(advertiser.Picture, 0, 36, 1.8f);
        front.Text(advertiser.Slogan, Slogan with { Size = 58 }, 0, -440, 980, 80);

        var button = front.TextButton(Invitation, y: -620);
        ThankOnClick(button, button.Owner.FindBelow<Label>()!, "SEE YOU SOON!");
        return front;
    }

    private static void Awning(Widget front, Color trim)
    {
        var stripe = Art.Awning.Size;
        // The screen's width in design units when the design's height fills it, counted in stripes
        // to one side of the middle. The 2 makes up for the cast, which rounds down, and covers
        // the edges. With a width of 1080 and stripes of 100, 5.4 becomes 5 and then 7, which
        // makes 15 stripes.
        var reach = (int)(Screen.Width * Theme.DesignSize.Y / Screen.Height / stripe.X / 2) + 2;
        for (var i = -reach; i <= reach; i++)
        {
            // A hair too wide, so that no wall shows between two stripes.
            var image = front.Plate(Art.Awning, i * stripe.X, -stripe.Y / 2, stripe.X + 1, stripe.Y);
            image.Widget.From(Anchors.Top);
            // The remainder of a negative odd number is -1 in C#, so the test is for zero, which
            // keeps the colours alternating on both sides of the middle.
            image.Color = i % 2 == 0 ? trim : Color.White;
        }
    }

    private static void Skirting(Widget front, float height, Color color) =>
        front.Box("Skirting", 0, height / 2, 0, height).From(Anchors.Bottom).FullWidth().Wall(color);

    /// <summary>Says that this is an ad, in the top left corner.</summary>
    private static void Mark(Widget parent, float x, float y, float scale)
    {
        var mark = parent.Plate(Art.Pill, x, y, 140, 84).Widget.From(Anchors.TopLeft);
        mark.Text("AD", Slogan with { Wraps = false }, 0, 5, 110);
        mark.LocalScale = new Vector3(scale);
    }

    /// <summary>The shops are made up, so a visit leads nowhere, but it is answered.</summary>
    private static void ThankOnClick(Button button, Label caption, string thanks)
    {
        const float Seconds = 2;
        button.Clicked += () => Thank().Forget();

        async Task Thank()
        {
            caption.Text = thanks;
            // Real seconds, because an ad halts the game's time and the thanks would then stay up.
            // The wait is bound to the button's life, so that the caption is not written to after
            // the ad has gone.
            await Wait.RealSeconds(Seconds, button.WhileAlive);
            caption.Text = Invitation;
        }
    }
}
