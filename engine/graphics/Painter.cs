/*
 * Places flat rectangles by their object's matrix, tints them and appends them to a list. Paint
 * sets target, matrix and tint, then calls the graphic, whose Draw calls all end in Add. That
 * state lasts until the next Paint, so a graphic should draw only while it is being painted.
 */
namespace Tandrove.Engine;

/// <summary>Turns a graphic's rectangles, given in its own space, into the quads of a draw list.</summary>
public sealed class Painter
{
    private List<Quad> _target = null!;
    private Matrix4x4 _matrix;
    private Color _tint;

    public void Draw(Texture texture, Rect area, Rect uv, Color color, float edge = 0) =>
        Add(texture, area.Min, new Vector2(area.Width, 0), new Vector2(0, area.Height), uv, color, edge);

    /// <summary>Draws a sprite into an area that is then moved, turned and scaled.</summary>
    public void Draw(Sprite sprite, Rect area, in Matrix3x2 placement, Color color) => Add(
        sprite.Texture,
        Vector2.Transform(area.Min, placement),
        Vector2.TransformNormal(new Vector2(area.Width, 0), placement),
        Vector2.TransformNormal(new Vector2(0, area.Height), placement),
        sprite.Uv,
        color,
        edge: 0);

    internal void Paint(Graphic graphic, Color tint, List<Quad> target)
    {
        (_target, _matrix, _tint) = (target, graphic.Owner.Matrix, tint);
        if (graphic.Alpha > 0)
            graphic.Paint(this);
    }

    private void Add(Texture texture, Vector2 corner, Vector2 right, Vector2 up, Rect uv, Color color, float edge)
    {
        // The graphic's own Color is not applied here; it counts only if its Paint passes it in.
        color *= _tint;
        if (color.A <= 0 || right == Vector2.Zero || up == Vector2.Zero)
            return;

        // The corner is a point and takes the matrix's translation; the edges are directions and
        // must not, or they would stretch by the object's position.
        _target.Add(new Quad(
            texture,
            Vector3.Transform(new Vector3(corner, 0), _matrix),
            Vector3.TransformNormal(new Vector3(right, 0), _matrix),
            Vector3.TransformNormal(new Vector3(up, 0), _matrix),
            uv,
            color,
            edge));
    }
}
