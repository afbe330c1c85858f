using Tarvo.CustomUI;

namespace Tandrove.Content;

/// <summary>Holders as wide as the design, which on a narrow screen shrink towards their anchor.</summary>
public static class Edges
{
    /// <summary>A sheet that keeps clear of a notch. What must line up with the display goes on one too.</summary>
    public static Widget SafeSheet(this SceneObject parent, string name)
    {
        var sheet = parent.Sheet(name);
        sheet.Add<SafeArea>();
        return sheet;
    }

    /// <summary>What is put on it is placed from the middle of the screen's top edge.</summary>
    public static Widget TopEdge(this SceneObject parent) => parent.Fitted("Top", Anchors.Top);

    /// <summary>Shrinks about the screen's middle as the board does, so what is on it keeps its place there.</summary>
    public static Widget OverBoard(this SceneObject parent) => parent.Fitted("Middle", Anchors.Middle);

    public static Widget Fitted(this SceneObject parent, string name, Vector2 anchor, float y = 0)
    {
        var holder = parent.Box(name, 0, y, Theme.DesignSize.X, 0).From(anchor);
        holder.Add<FitWithScreen>();
        return holder;
    }
}
