/*
 * Renders small scenes through camera effects and compares pixels with values worked out by hand.
 * Tests that look at colours use a stage filled with one known background, so that a pixel depends
 * only on the effect; tests about switching or choosing textures need just an app and read the
 * effect's own state. Two private helpers make the blend and overlay effects with a shared second
 * texture or a given list.
 */
namespace Tandrove.Tests;

public sealed class ImageEffectTests
{
    private static readonly Color Under = new(0.8f, 0.4f, 0.2f);
    private static readonly Texture Over = Stage.Plain(new Color(0.4f, 0.8f, 0.2f));

    [Fact]
    public void Each_colour_effect_gives_the_pixels_of_its_formula()
    {
        // Grey is the background weighted as 0.299, 0.587 and 0.114: 0.239 + 0.235 + 0.023 =
        // 0.497. The other colours follow in the same way. Add gives 0.8 + 0.4 = 1.2, cut to 1,
        // and opacities of 7 and -1 act as 1 and 0. Multiply at half opacity lies midway between
        // 0.8 and 0.32, at 0.56. Contrast stretches around the middle: 0.5 + 1.5 * 0.3 = 0.95. A
        // blend without a texture and an overlay with an empty list leave the picture unchanged.
        const float Grey = 0.497f;
        (ImageEffect Effect, Color Seen)[] cases =
        [
            (Blend<BlendModeAdd>(Shader.Add, opacity: 7), new(1, 1, 0.4f)),
            (Blend<BlendModeAdd>(Shader.Add, opacity: -1), Under),
            (Blend<BlendModeMultiply>(Shader.Multiply, 0.5f), new(0.56f, 0.36f, 0.12f)),
            (Blend<BlendModeOverlay>(Shader.OverlayBlend, 1), new(0.76f, 0.64f, 0.08f)),
            (Blend<BlendModeScreenBlend>(Shader.ScreenBlend, 1), new(0.88f, 0.88f, 0.36f)),
            (new BlendModeMultiply { shader = Shader.Multiply, blendOpacity = 1 }, Under),
            (new Tint { shader = Shader.Tint, tintColor = new Color(0.5f, 1, 0) }, new(0.4f, 0.4f, 0)),
            (new BrightnessSaturationContrast { shader = Shader.Grading, brightnessAmount = 0.5f },
                new(0.4f, 0.2f, 0.1f)),
            (new BrightnessSaturationContrast { shader = Shader.Grading, saturationAmount = 0 }, new(Grey, Grey, Grey)),
            (new BrightnessSaturationContrast { shader = Shader.Grading, contrastAmount = 1.5f },
                new(0.95f, 0.35f, 0.05f)),
            (new BlackWhite { mat = new Material(Shader.BlackWhite) }, Color.Lerp(Under, new(Grey, Grey, Grey), 0.5f)),
            (Overlaying(Stage.Plain(Color.White.Faded(0.5f))), new(0.9f, 0.7f, 0.6f)),
            (Overlaying(), Under),
        ];

        using var stage = new Stage(Under);
        foreach (var (effect, seen) in cases)
        {
            stage.Camera.Owner.Add(effect);
            Stage.AssertNear(seen, stage.ColorAt(Vector3.Zero));
            // Effects on one camera build on each other, so each is switched off before the next
            // is measured.
            effect.Enabled = false;
        }
    }

    [Fact]
    public void Effects_take_turns_and_leave_the_interface_alone()
    {
        using var stage = new Stage(Under);
        // The order of adding matters. Sum first, then halve: red is 0.8 + 0.4, cut to 1, then
        // 0.5. With the tint first it would be 0.4 + 0.4 = 0.8.
        stage.Camera.Owner.Add(Blend<BlendModeAdd>(Shader.Add, 1));
        stage.Camera.Owner.Add(new Tint { shader = Shader.Tint, tintColor = new Color(0.5f, 0.5f, 0.5f) });
        var canvas = new Widget("Canvas").Add(new Canvas());
        new Widget("Square", canvas.Owner).Pin(Vector2.Zero, new Vector2(20)).Add(new Image(Assets.Sprite("white")));

        var picture = stage.Snap();
        Stage.AssertNear(new Color(0.5f, 0.5f, 0.2f), picture.At(10, 10));
        // The white square covers this pixel. Had the tint reached the canvas, it would be grey.
        Stage.AssertNear(Color.White, picture.At(100, 100));
    }

    [Fact]
    public void The_pixelation_starts_coarse_and_shrinks_to_its_end()
    {
        using var stage = new Stage(Under);
        var mark = new Widget("Mark").Pin(Vector2.Zero, new Vector2(1));
        mark.Add(new Image(Assets.Sprite("white")) { IsOverlay = true });
        (mark.Position, mark.Rotation) = (new Vector3(2.5f, 0, 2.5f), Space.Turn(90));
        var effect = stage.Camera.Owner.Add(new Pixelation
        {
            mat = new Material(Shader.Pixelation),
            startPixelSizeVal = 40,
            endPixelSizeVal = 1,
            speed = 60,
        });

        // At its coarsest the small mark swells to a block of 100 by 100 pixels; at the end it is
        // down to 20 by 20.
        Assert.Equal(100 * 100, WhitePixels());
        stage.RunFrames();
        // The first frame still shows the start size, so shrinking begins only after it.
        Assert.Equal(40, effect.mat.GetFloat("_PixelSize"));
        stage.RunUntil(() => effect.isDoneAnimating, limitSeconds: 1);
        Assert.Equal(20 * 20, WhitePixels());

        // Blue is the third byte of each pixel. The background has only 0.2 of it, so a full value
        // marks the white square.
        int WhitePixels() => stage.Snap().Rgba.Chunk(4).Count(pixel => pixel[2] == 255);
    }

    [Fact]
    public void The_circle_closes_on_its_point_and_opens_past_the_farthest_corner()
    {
        using var stage = new Stage(Under);
        var fader = stage.Camera.Owner.Add(new CameraFader { circleShader = Shader.Circle });
        // The point is measured from the bottom left, while picture rows count from the top, so
        // (0.1, 0.9) is checked near pixel (20, 20).
        var topLeft = new Vector2(0.1f, 0.9f);

        fader.CloseCircle(1, topLeft);
        stage.RunSeconds(0.7f);
        Stage.AssertNear(Under, stage.Snap().At(20, 20));
        Assert.Equal(Color.Black, stage.Snap().At(20, 180));
        stage.RunUntil(() => !fader.isAnimating, limitSeconds: 0.4f);
        Assert.Equal(Color.Black, stage.Snap().At(20, 20));

        // A duration of zero finishes within the call. The pixel checked next lies in the corner
        // farthest from the point, which a circle sized for the nearer edges would leave black.
        fader.OpenCircle(0, topLeft);
        Assert.False(fader.isAnimating);
        Stage.AssertNear(Under, stage.Snap().At(198, 198));
    }

    [Fact]
    public void A_key_closes_the_bars_and_a_set_value_stops_them()
    {
        using var stage = new Stage(Under);
        var fader = stage.Camera.Owner.Add(new CameraFader { barsShader = Shader.Bars });
        stage.Camera.Owner.Add(new CameraFaderExample { camFader = fader });

        stage.PressKey(Key.D);
        stage.RunSeconds(1.5f);
        Assert.Equal(0.5f, fader.animationVal, 0.02f);
        // The bars are halfway in when the value is set. Two more seconds would close them further
        // if the animation still ran, but the 40 dark rows show that 0.2 has stayed.
        fader.SetBarVal(0.2f);
        stage.RunSeconds(2);

        var picture = stage.Snap();
        Assert.Equal(40, Enumerable.Range(0, Stage.Side).Count(y => picture.At(190, y).R < 0.1f));
        Assert.Equal(Color.Black, picture.At(190, 199));
    }

    [Fact]
    public void An_overlay_changes_to_another_texture_each_time_and_a_lone_one_stays()
    {
        using var app = new TestApp();
        var camera = new SceneObject("Camera");
        var lone = camera.Add(Overlaying(Over));
        var several = camera.Add(Overlaying(Over, Stage.Plain(Under), Stage.Plain(Color.Black)));
        // With three textures, a plain random pick would almost surely repeat itself within thirty
        // frames, so the loop is long enough to show that repeats are excluded. The first look may
        // find no texture at all, hence the lookup with a default.
        for (var frame = 0; frame < 30; frame++)
        {
            var before = several.mat.Textures.GetValueOrDefault("_SecondTex");
            app.RunFrames();
            Assert.NotSame(before, several.mat.Textures["_SecondTex"]);
            Assert.Same(Over, lone.mat.Textures["_SecondTex"]);
        }
    }

    [Theory]
    [InlineData(true, "tint", true)]
    [InlineData(false, "tint", false)]
    [InlineData(true, "unheard-of", false)]
    [InlineData(true, null, false)]
    public void An_effect_runs_only_where_its_shader_can(bool platformCan, string? shader, bool runs)
    {
        using var app = new TestApp(settings => settings with { SupportsImageEffects = platformCan });
        // The three refusals are a platform without image effects, a shader name that is not known
        // and no shader at all. In each the effect has switched itself off once a frame has run.
        var tint = new SceneObject("Camera").Add(new Tint { shader = shader == null ? null : new Shader(shader) });
        app.RunFrames();
        Assert.Equal(runs, tint.Enabled);
    }

    private static T Blend<T>(Shader shader, float opacity)
        where T : BlendMode, new() => new() { shader = shader, blendTexture = Over, blendOpacity = opacity };

    private static Overlay Overlaying(params Texture[] textures) =>
        new() { mat = new Material(Shader.SecondTexture), textures = textures };
}
