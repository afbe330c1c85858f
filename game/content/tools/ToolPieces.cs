namespace Tandrove.Content;

/// <summary>The controls of the developers' screens, which are closer set than a player's.</summary>
public static class ToolPieces
{
    public const float RowWidth = 900;
    public const float KeyHeight = 104;

    /// <summary>
    /// How high over the bottom left corner the debug build's own buttons stand: above the banner, and above the booster
    /// bar that stands on it, on any screen.
    /// </summary>
    public const float CornerY = 360;

    public static readonly TextStyle Note = new(34, Theme.Prose) { StartsAtLeft = true };

    private const float Gap = 12;
    private const float StepWidth = 140;

    /// <summary>A small raised button.</summary>
    public static Button Key(this SceneObject parent, string caption, Tone tone, float x, float y, float width)
    {
        const float BorderScale = 0.65f;
        var button = parent.RaisedButton(tone, x, y, new Vector2(width, KeyHeight));
        button.Owner.Name = caption;
        button.Owner.Get<Image>().BorderScale = BorderScale;
        button.Owner.Text(caption, Theme.SmallCaption, 0, Theme.FaceLift * BorderScale, width - 36);
        return button;
    }

    /// <summary>Keys that share a row equally.</summary>
    public static void Keys(this SceneObject parent, float y, Tone tone, params (string Caption, Action Act)[] keys)
    {
        var pitch = (RowWidth + Gap) / keys.Length;
        foreach (var (i, (caption, act)) in keys.Index())
            parent.Key(caption, tone, (i - (keys.Length - 1) / 2f) * pitch, y, pitch - Gap).Clicked += act;
    }

    /// <summary>A value between keys that step it down and up. There is a pair of keys for each size of step.</summary>
    /// <param name="sizes">Smallest first. With none, the value is a choice from a list.</param>
    public static void Stepper(
        this SceneObject parent, string name, float y, Func<string> read, Action<int> step, params int[] sizes)
    {
        var row = parent.Box(name, 0, y, RowWidth, KeyHeight);
        var width = RowWidth - 2 * Math.Max(sizes.Length, 1) * (StepWidth + Gap);
        row.Plate(Art.Well, 0, 0, width, KeyHeight);
        var value = row.Text(read(), Theme.Body, 0, -2, width - 40, KeyHeight / 2);

        foreach (var (i, size) in sizes.DefaultIfEmpty(1).Index())
        {
            var x = (width - StepWidth) / 2 + (i + 1) * (StepWidth + Gap);
            AddKey(sizes is [] ? "<" : $"-{size}", -x, -size);
            AddKey(sizes is [] ? ">" : $"+{size}", x, size);
        }

        void AddKey(string caption, float x, int size) => row.Key(caption, Tone.Blue, x, 0, StepWidth).Clicked += () =>
        {
            step(size);
            value.Text = read();
        };
    }
}
