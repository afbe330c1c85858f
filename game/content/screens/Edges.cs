namespace Tandrove.Content;

/// <summary>Holders as wide as the design, which shrink on a narrow screen towards the place where they are fixed.</summary>
public static class Edges
{
    /// <summary>What is put on it is placed from the middle of the screen's top edge.</summary>
    public static Widget TopEdge(this SceneObject parent) => parent.Fitted("Top", Anchors.Top);

    /// <summary>Shrinks about the middle of the screen as the board does, so what is put on it keeps its place there.</summary>
    public static Widget OverBoard(this SceneObject parent) => parent.Fitted("Middle", Anchors.Middle);

    public static Widget Fitted(this SceneObject parent, string name, Vector2 anchor, float y = 0)
    {
        var holder = parent.Box(name, 0, y, Theme.DesignSize.X, 0).From(anchor);
        holder.Add<FitWithScreen>();
        return holder;
    }
}
