/*
 * Puts image effects on the main camera one after another over a running level and photographs
 * each. Show handles those that work as soon as they are added, while Fade presses a key to start
 * a transition and catches it partway. The textures that some effects blend in are computed here
 * by Rows, from a function of height.
 */
namespace Tandrove.Editor;

/// <summary>Each of the camera's image effects, on a real board.</summary>
public static class EffectStories
{
    [Story("effect")]
    public static void Effects(Studio studio)
    {
        using var game = studio.Start();
        // Hands over the text of level 20's file together with the plain level's number.
        game.OpenLevel(BoardDriving.PlainLevel, File.ReadAllText(LevelFolder.PathOf(20)));
        var (sunset, stripes) = (Sunset(), Stripes());

        // The pulse is timed to be at its greyest now.
        Show("black-white", new BlackWhite { mat = new(Shader.BlackWhite), speed = MathF.PI / 2 / (float)Clock.Time });
        Show("add", new BlendModeAdd { shader = Shader.Add, blendTexture = sunset, blendOpacity = 0.4f });
        Show("multiply",
            new BlendModeMultiply { shader = Shader.Multiply, blendTexture = sunset, blendOpacity = 0.8f });
        Show("overlay-blend",
            new BlendModeOverlay { shader = Shader.OverlayBlend, blendTexture = sunset, blendOpacity = 1 });
        Show("screen",
            new BlendModeScreenBlend { shader = Shader.ScreenBlend, blendTexture = sunset, blendOpacity = 0.7f });
        Show("grading", new BrightnessSaturationContrast
        {
            shader = Shader.Grading,
            brightnessAmount = 0.85f,
            saturationAmount = 1.5f,
            contrastAmount = 1.4f,
        });
        Show("tint", new Tint { shader = Shader.Tint, tintColor = Color.Hex(0x8FB0FF) });
        Show("overlay", new Overlay { mat = new(Shader.SecondTexture), textures = [stripes] });
        Show("pixelation", new Pixelation { mat = new(Shader.Pixelation), startPixelSizeVal = 24, pixelSizeVal = 24 });

        // The fader comes after all calls of Show, when the earlier effects are switched off. The
        // example component is given this fader, and the key presses below are meant for it.
        var fader = Camera.Main!.Owner.Add(new CameraFader { circleShader = Shader.Circle, barsShader = Shader.Bars });
        Camera.Main.Owner.Add(new CameraFaderExample { camFader = fader });
        Fade("circle", Key.A, seconds: 0.6f);
        Fade("bars", Key.D, seconds: 1.5f);

        // Runs the game after adding the effect so that the picture includes it. The effect stays
        // on the camera, so it must be disabled afterwards or it would also colour every later
        // picture.
        void Show(string name, ImageEffect effect)
        {
            Camera.Main!.Owner.Add(effect);
            game.RunFrames();
            studio.Snap(name);
            effect.Enabled = false;
        }

        void Fade(string name, Key key, float seconds)
        {
            game.PressKey(key);
            game.RunSeconds(seconds);
            studio.Snap(name);
        }
    }

    /// <summary>
    /// The share stops at 255/256, so the last row comes just short of the second colour.
    /// </summary>
    private static Texture Sunset() => Rows(share => Color.Lerp(Color.Hex(0xFF9A3C), Color.Hex(0x5A2FC8), share));

    /// <summary>
    /// The sine repeats every 8 of the 256 rows, which makes 32 stripes. The value given to Faded
    /// swings between 0 and 0.6: row 2 gives SinPi(0.5) = 1 and so 0.6, row 6 gives SinPi(1.5) = -1
    /// and so 0.
    /// </summary>
    private static Texture Stripes() => Rows(share => Color.Black.Faded(0.3f + 0.3f * float.SinPi(share * 64)));

    /// <summary>
    /// Makes a texture one pixel wide and 256 high, since the colour changes only from row to row.
    /// The function gets row / 256.
    /// </summary>
    private static Texture Rows(Func<float, Color> colorAt)
    {
        const int Count = 256;
        var parts = Enumerable.Range(0, Count)
            .Select(row => colorAt((float)row / Count))
            .SelectMany(color => new[] { color.R, color.G, color.B, color.A });
        // Four bytes a pixel, in the order red, green, blue, alpha. The cast cuts off the
        // fraction, so 0.5 becomes 127, and parts must lie from 0 to 1 to fit a byte.
        return new Texture(new Bitmap(1, Count, [.. parts.Select(part => (byte)(part * 255))]));
    }
}
