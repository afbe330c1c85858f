/*
 * Builds the main scene's interface on separate canvases: the display with its home screen, the
 * blocker, and the covers. AddTo only registers builders under their keys, while Build makes the
 * scene's objects and links some of them to the controller it is given. Cover and Home share
 * BrandedStreet, which hands out the street so that each can put its own caption or button on the
 * lawn.
 */
namespace Tandrove.Content;

/// <summary>The interface of the main scene, layer by layer, and the templates that it opens.</summary>
public static class MainInterface
{
    private const int PooledCoins = 15;

    public static void AddTo(Catalogue catalogue)
    {
        // nameof gives the same text as the enum value's name, which Popups uses for its keys, so
        // both lists draw on one set of names.
        catalogue.AddTemplate(nameof(PanelType.ConfettiPanel), WinScreens.Celebration);
        catalogue.AddTemplate(nameof(PanelType.WinPopup), WinScreens.Reward);
        catalogue.AddTemplate(nameof(PanelType.BoosterUnlockPopup), BoosterBar.UnlockPopup);
        catalogue.AddTemplate(WinScreens.FlyingCoin.Key, WinScreens.Coin);
    }

    /// <summary>It comes after the controller, since the display wakes showing what that has loaded.</summary>
    public static void Build(GameController controller)
    {
        var display = Canvases.Create(CanvasOrder.Display);
        var gameplay = Display.Build(display);
        display.Add(new ScreenHandle { gameplayUI = gameplay, homeUI = Home(display) });
        (controller.uiGo, controller.scaleObject) = ([display], [gameplay.Owner]);
        controller.blockUiPanel = Blocker();
        new SceneObject("Popup router").Add<PanelHandler>();

        var flights = new SceneObject("Flying coins");
        flights.Add<AttractorEffect>();
        // The pool takes the same reference whose key AddTo registers with WinScreens.Coin, so the
        // two must change together.
        flights.Add(new AddressablePool { reference = WinScreens.FlyingCoin, quantity = PooledCoins });

        var covers = Canvases.Create(CanvasOrder.Cover);
        covers.Add(new InitComponent { initOnAwake = true, initOnStart = false });
        Cover(covers);
        // This sky comes after the cover on the same canvas, and so lies over it.
        var entry = covers.Sky();
        entry.Owner.Add(new TransitionUI { sceneTransition = entry });
    }

    // Off the interface's layer, it stops presses on the display and still lets a pick through to the board.
    private static Widget Blocker()
    {
        // Inactive from the start; the controller holds it as blockUiPanel.
        var blocker = Canvases.Create(CanvasOrder.Blocker).Sheet("Blocker");
        (blocker.Layer, blocker.Active) = (Layer.Default, false);
        blocker.Add(new Image { CatchesPointer = true });
        return blocker;
    }

    private static void Cover(Widget canvas)
    {
        var cover = BrandedStreet(canvas, "Cover", out var street);
        street.LoadingCaption(Townscape.LawnY + 70).Owner.Add(new UILoadingTextLoop { timeWave = 0.25f });
        cover.Add(new LoadingTransition { group = cover.Add(new Group { Alpha = 0 }), duration = 0.4f });
    }

    private static HomeUI Home(Widget canvas)
    {
        var home = BrandedStreet(canvas, "Home", out var street);
        // Heights count from the foot of the screen, so 170 + 60 puts the button at 230.
        var button = street.RaisedButton(Tone.Orange, 0, Townscape.LawnY + 60, new Vector2(480, 160));
        button.Owner.Picture(Art.Play, -140, Theme.FaceLift);
        var caption = button.Owner.Text("PLAY", Theme.Title, 50, Theme.FaceLift, 260);
        var play = button.Owner.Add(new PlayButton { playButton = button, levelText = caption });
        return home.Add(new HomeUI { playButton = play });
    }

    /// <summary>A whole screen, hidden at first, that lets no press through.</summary>
    private static Widget BrandedStreet(Widget canvas, string name, out Widget street)
    {
        var screen = canvas.Sheet(name);
        screen.Active = false;
        screen.Sky().CatchesPointer = true;
        street = screen.Street();
        screen.Fitted("Logo", Anchors.Middle, 560).Picture(Art.Logo).Widget.Bob();
        return screen;
    }
}
