/*
 * Checks the engine's interface without a window: layout, pointer input, images, text, skeletons
 * and particles. Each test that needs a screen starts its own TestApp first, then mostly builds on
 * Catcher, a widget of 200 by 100 in the middle of the screen. Input is queued and takes effect as
 * frames run, while Drawn collects the quads to compare.
 */
using Tandrove.Content;

namespace Tandrove.Tests;

public class InterfaceTests
{
    [Fact]
    public void Widgets_follow_their_anchors_on_any_screen()
    {
        // This screen gives a scale of 1.25, so the insets 8, 40 and 16 become 10, 50 and 20
        // pixels: 1080 - 10 - 20 = 1050 wide and 2400 - 50 = 2350 high, with y growing upwards.
        using var app = new TestApp(settings => settings with { Screen = new ScreenMetrics(1080, 2400, 420) });
        var sheet = new Widget("Sheet", Canvases.Create(CanvasOrder.Display)).Stretch(new Insets(8, 40, 16, 0));
        // The position places the centre: from the sheet's corner at (1060, 2350), 50 pixels back
        // reach (1010, 2300), and half of the 100 pixel size gives (960, 2250).
        var corner = new Widget("Corner", sheet).Pin(Vector2.One, new Vector2(-40), new Vector2(80));

        Assert.Equal(new Rect(10, 0, 1050, 2350), sheet.WorldRect);
        Assert.Equal(new Rect(960, 2250, 100, 100), corner.WorldRect);

        // Position is in pixels and AnchoredPosition in units: 100 / 1.25 = 80, and -40 - 80 =
        // -120.
        corner.Position -= new Vector3(100, 0, 0);
        Assert.Equal(new Vector2(-120, -40), corner.AnchoredPosition);
    }

    [Fact]
    public void No_click_is_lost_however_many_come_within_one_frame()
    {
        using var app = new TestApp();
        var (toggle, changes) = (Catcher(CanvasOrder.Display).Add<Toggle>(), new List<bool>());
        toggle.Changed += changes.Add;

        // Three presses and three releases, all queued before a frame runs, must give three
        // separate changes.
        for (var i = 0; i < 6; i++)
            Input.QueuePointer(Screen.Size / 2, down: i % 2 == 0);
        app.RunFrames(6);

        Assert.Equal([true, false, true], changes);
    }

    [Theory]
    [InlineData("nothing", 1)]
    [InlineData("a cover that lets the pointer through", 1)]
    [InlineData("a cover", 0)]
    [InlineData("a deaf group", 0)]
    [InlineData("a release elsewhere", 0)]
    public void A_click_reaches_a_button_past(string obstacle, int expected)
    {
        using var app = new TestApp();
        // Both covers lie on a canvas above the button, but only the exact text "a cover" catches
        // the pointer.
        if (obstacle.StartsWith("a cover"))
            Catcher(CanvasOrder.Cover).Add(new Group { CatchesPointer = obstacle == "a cover" });
        var (button, clicks) = (Catcher(CanvasOrder.Display).Add<Button>(), 0);
        button.Clicked += () => clicks++;
        // The group sits on the button's parent, so the deaf case shows that it governs what lies
        // below it.
        button.Owner.Parent!.Add(new Group { Interactable = obstacle != "a deaf group" });

        Input.QueuePointer(Screen.Size / 2, down: true);
        Input.QueuePointer(obstacle == "a release elsewhere" ? Vector2.Zero : Screen.Size / 2, down: false);
        app.RunFrames(2);

        // The button must be let go in each case, even when the release falls outside it and no
        // click counts.
        Assert.Equal((expected, false), (clicks, button.IsPressed));
    }

    [Fact]
    public void A_sliced_image_keeps_its_corners_and_a_fill_cuts_it_from_the_right()
    {
        using var app = new TestApp();
        // 30 by 30 pixels of four bytes make 3600.
        var texture = new Texture(new Bitmap(30, 30, new byte[3600]));
        var image = Catcher(CanvasOrder.Display).Get<Image>();
        image.Sprite = new Sprite(texture, texture.UvOf(0, 0, 30, 30), new Vector2(30), new Insets(10, 10, 10, 10));
        // Right.X is a quad's width. The quads come column by column, three to a column, so every
        // third gives the widths 10, 180 and 10 of the 200.
        Assert.Equal([10, 180, 10], Drawn().Select(quad => quad.Right.X).Where((_, i) => i % 3 == 0));

        image.Fill = 0.5f;
        // Half of 200 leaves 100: the left corner keeps its 10, the middle shrinks to 90 and the
        // right column is gone.
        Assert.Equal([10, 90], Drawn().Select(quad => quad.Right.X).Where((_, i) => i % 3 == 0));
    }

    [Fact]
    public void Rich_text_nests_its_tags_and_shows_unknown_ones()
    {
        List<Letter> letters = [];
        // Closing the inner colour must bring back the outer red while the half size still holds,
        // as "d" shows.
        RichText.Parse("a<color=#FF0000>b<size=50%><color=blue>c</color>d</size></color>e<x>", 40, letters);

        var (red, blue) = (Color.Hex(0xFF0000), Color.Hex(0x0000FF));
        Assert.Equal<Letter>(
            [new('a', 1, null), new('b', 1, red), new('c', 0.5f, blue), new('d', 0.5f, red)], letters[..4]);
        Assert.Equal("e<x>", string.Concat(letters[4..].Select(letter => letter.Character)));
    }

    [Fact]
    public void Text_wraps_at_spaces_and_shrinks_until_it_fits()
    {
        using var app = new TestApp();
        var label = Catcher(CanvasOrder.Display).Add(new Label("Out of parking space", 60) { Wraps = true });
        // At size 60 the text needs three lines and overflows the widget's height of 100; only a
        // smallest size lets it shrink.
        Assert.Equal(3, label.LineCount);
        Assert.True(label.TextSize.Y > 100);

        label.SmallestFontSize = 10;
        Assert.True(label.TextSize is { X: > 100 and <= 200, Y: <= 100 });
    }

    [Fact]
    public void A_skeleton_plays_its_queue_raises_events_and_wears_its_skin()
    {
        using var app = new TestApp();
        var white = new Attachment(Assets.Sprite("white"), new Vector2(10));
        var red = new Skin("Red", new() { ["arm"] = white with { Tint = Color.Hex(0xFF0000) } });
        var data = new SkeletonData(
            [new Bone("root"), new Bone("arm", "root", white) { Position = new Vector2(20, 0) }],
            [
                new("wave", 0.5f, []) { Events = [new AnimationEvent(0.2f, "ding")] },
                new("rise", 0.5f, [new Timeline("root", BoneChannel.Y, new Curve((0, 0), (0.5f, 100)))]),
            ],
            red);
        var skeleton = Catcher(CanvasOrder.Display).Add(new Skeleton(data) { Skin = red });
        List<string> calls = [];
        skeleton.EventRaised += (_, raised) => calls.Add(raised.Name);
        // Set up before the queue starts, so that the end of "wave" is not missed.
        Util.InvokeEventAfterAnimation(skeleton, "wave", () => calls.Add("waved"));
        Util.PlayAnimationQueue(skeleton, ["wave", "rise"], null, false, false, () => calls.Add("done"));

        // Two seconds outlast both animations of half a second, so the pose checked below is the
        // one held after the end.
        app.RunSeconds(2);

        Assert.Equal(["ding", "waved", "done"], calls);
        var arm = Assert.Single(Drawn());
        // From the screen's centre (540, 960), the arm's 20 across, the root's risen 100 and half
        // of the 10 pixel size give (555, 1055). The red shows that the skin's attachment replaced
        // the bone's own.
        Assert.Equal((new Vector3(555, 1055, 0), Color.Hex(0xFF0000)), (arm.Corner, arm.Color));
    }

    [Fact]
    public void An_emitter_plays_with_those_below_it_until_the_last_particle_is_gone()
    {
        using var app = new TestApp();
        var style = new ParticleStyle(Assets.Sprite("white")) { Burst = 5, Life = 0.5f };
        var emitter = Catcher(CanvasOrder.Display).Add(new ParticleEmitter(style));
        // Its two particles live from 1 s to 1.5 s, long after the first five have gone at 0.5 s,
        // so the parent must count those below it as its own play.
        new SceneObject("Late", emitter.Owner).Add(new ParticleEmitter(style with { Burst = 2, Delay = 1 }));

        emitter.Play();
        app.RunFrames();
        Assert.Equal(5, Drawn().Count);
        app.RunSeconds(1.1f);
        Assert.Equal((2, true), (Drawn().Count, emitter.IsPlaying));
        app.RunSeconds(0.5f);
        Assert.False(emitter.IsPlaying);
    }

    private static Widget Catcher(CanvasOrder order)
    {
        // Pinned by its centre, so a click at half the screen size hits it.
        var widget = new Widget("Catcher", Canvases.Create(order)).Pin(Vector2.Zero, new Vector2(200, 100));
        widget.Add(new Image { CatchesPointer = true });
        return widget;
    }

    private static List<Quad> Drawn()
    {
        // A new list on each call, so quads from an earlier look are not counted again.
        var list = new DrawList();
        list.Collect();
        return list.Interface;
    }
}
