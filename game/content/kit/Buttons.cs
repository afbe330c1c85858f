namespace Tandrove.Content;

/// <summary>The interface's buttons. All of them shrink under the finger and click.</summary>
public static class Buttons
{
    private const float Margin = 28;

    /// <summary>Makes a button of a picture, and of all that is later put on it.</summary>
    public static Button Pressable(this Image picture)
    {
        picture.CatchesPointer = true;
        picture.Owner.Name = "Button";
        var button = picture.Owner.Add<Button>();
        picture.Owner.Add<UIButtonScalable>();
        picture.Owner.Add<ButtonClickSound>();
        return button;
    }

    /// <summary>A bare raised button. What is put on it stands <see cref="Theme.FaceLift"/> above its middle.</summary>
    public static Button RaisedButton(this SceneObject parent, Tone tone, float x, float y, Vector2 size) =>
        parent.Plate(Art.Button(tone), x, y, size.X, size.Y).Pressable();

    /// <summary>For a raised button that is off for long spells: it turns grey, not merely darker.</summary>
    public static Button GreyedWhenOff(this Button button)
    {
        button.DisabledTint = Color.White;
        button.Owner.Add(new GreyFace(button, button.Owner.Get<Image>()));
        return button;
    }

    public static Button TextButton(
        this SceneObject parent, string caption, Tone tone = Tone.Green, float x = 0, float y = 0, Vector2? size = null)
    {
        var area = size ?? Theme.ButtonSize;
        var button = parent.RaisedButton(tone, x, y, area);
        button.Owner.Text(caption, Theme.Caption, 0, Theme.FaceLift, area.X - 2 * Margin, area.Y * 0.3f);
        return button;
    }

    /// <summary>A round button that carries an icon.</summary>
    public static Button IconButton(
        this SceneObject parent, Sprite icon, Tone tone, float x, float y, float scale = 1)
    {
        const float IconSide = 94;
        const float IconLift = 6;
        var button = parent.Picture(Art.RoundButton(tone), x, y, scale).Pressable();
        button.Owner.Picture(icon, 0, IconLift * scale, scale * IconSide / icon.Size.Y);
        return button;
    }

    /// <summary>Half of a popup's width: what is bought, over its price in coins.</summary>
    public static Button CoinButton(this SceneObject parent, string caption, out Label price, float x, float y = 0) =>
        parent.PriceButton(Tone.Green, caption, Art.Coin, "", out price, x, y);

    /// <summary>Half of a popup's width: what is given, for watching an advertisement.</summary>
    public static Button AdButton(this SceneObject parent, string caption, float x, float y = 0) =>
        parent.PriceButton(Tone.Orange, caption, Art.Video, "FREE", out _, x, y);

    public static Button PriceButton(
        this SceneObject parent, Tone tone, string caption, Sprite icon, string cost, out Label price, float x, float y)
    {
        var button = parent.RaisedButton(tone, x, y, Theme.HalfButtonSize);
        button.Owner.Text(caption, Theme.SmallCaption, 0, 52, Theme.HalfButtonSize.X - 2 * Margin);
        button.Owner.Picture(icon, -78, -16, 0.72f);
        price = button.Owner.Text(cost, Theme.Caption, 44, -13, 150);
        return button;
    }
}
