/*
 * Checks how popups open, close and replace each other, using Probe, a small panel that counts its
 * inits and clicks. The constructor registers templates for two panel types, creates the
 * controller that shows them, and counts close events in _closes. Show goes through the controller
 * and runs a full second, so the panel it returns has finished appearing. Tests that look into the
 * middle of an animation call Show or Close on the panel itself and run for less time.
 */
using Framework.Effect.Popup;
using Tandrove.Content;

namespace Tandrove.Tests;

public sealed class PanelTests : IDisposable
{
    /// <summary>
    /// The names stand for the animation that Template gives each type; nothing else about the real
    /// popups is used.
    /// </summary>
    private const PanelType Growing = PanelType.WinPopup;
    private const PanelType Sliding = PanelType.SettingPopup;

    private readonly TestApp _app = new();
    private int _closes;

    public PanelTests()
    {
        foreach (var type in new[] { Growing, Sliding })
            App.Catalogue.AddTemplate(type.ToString(), () => Template(type));

        Canvases.Create(CanvasOrder.Popups).Add<PanelController>();
        EventDispatcher.Instance.RegisterListener(EventID.ClosePanel, _ => _closes++);
        _app.RunFrames();
    }

    public void Dispose() => _app.Dispose();

    [Theory]
    [InlineData(Growing)]
    [InlineData(Sliding)]
    public void A_closing_panel_takes_no_clicks_closes_once_and_comes_back_as_new(PanelType type)
    {
        var panel = Show(type);
        // The button both counts and closes, so the first click starts the close and the second
        // falls into it. Neither that click nor the extra Close may add to the counts, which stay
        // at 1.
        _app.DoubleClick(panel.Button);
        panel.Close();
        _app.RunSeconds(1);
        Assert.Equal((1, 1, false), (panel.Clicks, _closes, panel.Owner.Active));

        // The same panel is reused, so PostInit must not run again: a second run would add the
        // click handlers twice and count each click double. The fade must also be back at full
        // alpha.
        Assert.Same(panel, Show(type));
        Assert.Equal((1, 1), (panel.popupEffect!.panelToFade.Alpha, panel.Inits));
        _app.Click(panel.Button);
        Assert.Equal(2, panel.Clicks);
    }

    [Theory]
    [InlineData(Growing, false)]
    [InlineData(Sliding, false)]
    [InlineData(Growing, true)]
    public void A_panel_takes_clicks_once_it_has_appeared(PanelType type, bool skipsAppear)
    {
        var panel = Show(type);
        // Closed first, so that the Show below plays its appearance from the start with the
        // changed setting.
        panel.Close();
        _app.RunSeconds(1);
        panel.popupEffect!.overrideAppear = skipsAppear;

        // What the pointer meets while the panel grows or slides in was aimed at what stood there before.
        panel.Show();
        // 0.2 seconds is still within the appearance, and 0.2 + 0.4 = 0.6 is past it. Where the
        // appearance is skipped, the early click counts and closes the panel, so the later click
        // finds it closing and the total stays at 1.
        _app.RunSeconds(0.2f);
        _app.Click(panel.Button);
        Assert.Equal(skipsAppear ? 1 : 0, panel.Clicks);

        _app.RunSeconds(0.4f);
        _app.Click(panel.Button);
        Assert.Equal(1, panel.Clicks);
    }

    [Theory]
    [InlineData(Growing)]
    [InlineData(Sliding)]
    public void A_show_during_a_close_wins(PanelType type)
    {
        var panel = Show(type);
        panel.Close();
        _app.RunSeconds(0.2f);

        // The close is only 0.2 seconds old and must be dropped whole: the panel ends open and no
        // close event is posted.
        panel.Show();
        _app.RunSeconds(1);

        Assert.Equal((true, 0), (panel.IsOpen, _closes));
    }

    [Fact]
    public void Two_quick_shows_make_one_panel_and_only_an_overlay_spares_the_others()
    {
        // This request is repeated before any frame has run. The count below would be 3 if both
        // had made a panel, since the overlay adds one of its own.
        PanelController.ShowPanel(Growing);
        var first = Show(Growing);
        first.releaseOnClose = true;
        Show(Sliding, overlay: true);
        Assert.Equal(2, World.All<Probe>().Count);

        // Without overlay the growing panel is closed, and releaseOnClose destroys it. The sliding
        // one is reused, so a single Probe is left and the next growing panel is a new object.
        var kept = Show(Sliding);

        Assert.Equal([kept], World.All<Probe>());
        Assert.Equal(1, _closes);
        Assert.NotSame(first, Show(Growing));
    }

    [Fact]
    public void A_show_that_fails_leaves_the_others_as_they_were()
    {
        var open = Show(Growing);
        // No template exists for None, so the show fails, and it must fail before the open panel
        // is closed.
        PanelController.ShowPanel(PanelType.None);
        _app.ExpectError("no template");
        Assert.True(open.IsOpen);
    }

    [Fact]
    public void Late_parts_pop_in_one_after_another()
    {
        var panel = Show(Growing);
        panel.sequence = true;
        panel.delayActiveObjects = [new("First") { Active = false }, new("Second") { Active = false }];

        // Counted from here, on top of the second that Show has already run: the first part is in
        // and the second still waits.
        _app.RunSeconds(0.75f);
        Assert.Equal([true, false], panel.delayActiveObjects.Select(part => part.Active));
        _app.RunSeconds(1);
        Assert.All(panel.delayActiveObjects, part => Assert.Equal(Vector3.One, part.LocalScale));
    }

    [Fact]
    public void The_cover_is_published_while_hidden_and_a_late_hide_cannot_lift_a_new_cover()
    {
        var root = new SceneObject("Covers");
        // The cover starts inactive, so InitComponent on the active root has to make it known
        // before the static calls can reach it.
        var cover = new Widget("Cover", root) { Active = false };
        cover.Add(new LoadingTransition { group = cover.Add<Group>(), duration = 0.3f });
        root.Add<InitComponent>();
        _app.RunFrames();

        LoadingTransition.Show(-1);
        // This hide is due after one second, but the next Show comes before it. The two seconds
        // below go past its time, and the cover must still be up.
        LoadingTransition.Hide(-1).After(1);
        LoadingTransition.Show(-1);
        _app.RunSeconds(2);
        Assert.False(LoadingTransition.IsHid());

        LoadingTransition.Hide(-1);
        _app.RunSeconds(0.4f);
        Assert.True(LoadingTransition.IsHid());
    }

    [Fact]
    public void The_back_key_closes_one_registered_panel_at_a_time()
    {
        var back = BackButtonController.Instance;
        var (under, over) = (Show(Growing), Show(Sliding, overlay: true));
        back.Register(under, setBackManually: false);
        back.Register(over, setBackManually: false);
        _app.RunSeconds(1.1f);

        // The second press follows while the top panel is still closing, and must not go through
        // to the one beneath.
        _app.PressKey(Key.Back);
        _app.PressKey(Key.Back);

        Assert.Equal((true, false), (under.IsOpen, over.IsOpen));
    }

    private static SceneObject Template(PanelType type)
    {
        var root = new Widget(type.ToString()) { Active = false }.Stretch();
        var body = new Widget("Body", root).Pin(Vector2.Zero, new Vector2(600));
        body.Add(new Image { CatchesPointer = true });
        PopupEffect effect = type == Growing
            ? new PopupEffectTwoDimension { originalValue = Vector3.One }
            : new SlidePanel { rectTransform = body, startPos = new Vector2(0, 2000), endPos = new Vector2(0, -2000) };
        (effect.panelToFade, effect.targetDisable) = (new Widget("Backdrop", root).Add<Group>(), root);
        // The effect sits on the body but disables the root, where Probe sits, so the panel's
        // owner turns inactive after a close.
        root.Add(new Probe { panelType = type, popupEffect = body.Add(effect), Button = body.Add<Button>() });
        return root;
    }

    private Probe Show(PanelType type, bool overlay = false)
    {
        PanelController.ShowPanel(type, overlay: overlay);
        _app.RunSeconds(1);
        // Single throws if a type has two panels, so each call also checks that no duplicate was
        // made.
        return World.All<Probe>().Single(panel => panel.panelType == type);
    }

    private sealed class Probe : Panel
    {
        public required Button Button { get; init; }
        public int Clicks { get; private set; }
        public int Inits { get; private set; }

        public override void PostInit()
        {
            Inits++;
            // Counting is added before closing, so the click that closes the panel is counted too.
            Button.Clicked += () => Clicks++;
            Button.Clicked += Close;
        }

        public override void Setup(object? data)
        {
        }
    }
}
