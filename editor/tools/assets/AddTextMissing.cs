namespace Tandrove.Editor;

/// <summary>The text styler: letters a set of widgets from a table, and gives a label to any that has none.</summary>
public sealed class AddTextMissing : Behaviour
{
    public SceneObject[] keys = [];
    public Dictionary<SceneObject, TextConfig> dict = [];

    /// <summary>Gives each of the keys the default style, unless it has a style already.</summary>
    public void AddKey()
    {
        foreach (var key in keys)
            dict.TryAdd(key, new TextConfig());
    }

    public void AddText()
    {
        foreach (var (target, config) in dict)
        {
            var label = target.Find<Label>() ?? target.Add(new Label());
            label.CatchesPointer = config.raycastTarget;
            label.Style = config.fontStyle;
            label.Font = config.font ?? Assets.Font;
            label.Text = config.text ?? "";
            label.Color = config.color;
            label.Alignment = new Vector2((int)config.hozAlignment, (int)config.verAlignment) / 2;
            label.FontSize = config.fontSize;
            label.SmallestFontSize = config.autoSize ? 0 : null;
        }
    }
}
