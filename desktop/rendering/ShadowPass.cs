namespace Tandrove.Desktop;

/// <summary>
/// Lays the shadows of moving things on the ground: each a rounded box's footprint, swept from the sun.
/// </summary>
internal sealed class ShadowPass(Gpu gpu)
{
    // "shadow.frag" blurs no further than this.
    private const float Blur = 0.24f;

    // Ground up to about this high, a pavement or a pad, still takes shadows.
    private const float GroundRise = 0.16f;

    private const float FadingPerUnitUp = 0.06f;

    private readonly ShaderProgram _program = new(gpu, "shadow", "shadow");
    private readonly QuadStream<Vertex> _stream = new(gpu, 3, 4, 4);
    private readonly List<Vertex> _vertices = [];

    public static Bounds BoundsOf(ShadowDraw draw)
    {
        var shape = Shape.Of(draw);
        var corner = shape.ToWorld(shape.Area.Min);
        return new Bounds(corner, shape.Right * shape.Area.Width, shape.Forward * shape.Area.Height);
    }

    public void Draw(List<ShadowDraw> draws, Camera camera)
    {
        _vertices.Clear();
        foreach (var draw in draws)
        {
            var shape = Shape.Of(draw);
            foreach (var share in Corners.OfSquare)
            {
                var place = shape.Area.At(share);
                _vertices.Add(
                    new Vertex(shape.ToWorld(place), place, shape.Sweep, shape.Core, shape.Radius, shape.Strength));
            }
        }

        // Moved straight towards the eye, a shadow clears low ground and still covers the same pixels.
        var toEye = -camera.Owner.Forward;
        var lift = Matrix4x4.CreateTranslation(toEye * (GroundRise / Math.Max(toEye.Y, 0.5f)));
        _program.Use().Set("view", (camera.IsOrthographic ? lift : Matrix4x4.CreateTranslation(Space.Up * GroundRise))
            * camera.ViewProjection);
        gpu.SetState(Blend.Greatest, Depth.Test);
        _stream.Draw(_vertices);
    }

    private readonly record struct Vertex(
        Vector3 Position, Vector2 Place, Vector2 Sweep, Vector2 Core, float Radius, float Strength);

    /// <summary>A shadow in its own plane, whose axes are those of its box.</summary>
    /// <param name="Core">Half the footprint, less the radius of its corners.</param>
    /// <param name="Sweep">From the shadow of the box's foot to that of its top.</param>
    private readonly record struct Shape(
        Vector3 Origin, Vector3 Right, Vector3 Forward, Vector2 Core, float Radius, Vector2 Sweep, float Strength)
    {
        public Rect Area
        {
            get
            {
                var reach = Core + new Vector2(Radius + Blur);
                return Rect.Between(Vector2.Min(Sweep, Vector2.Zero) - reach, Vector2.Max(Sweep, Vector2.Zero) + reach);
            }
        }

        public static Shape Of(in ShadowDraw draw)
        {
            var matrix = draw.Matrix;
            var scale = new Vector3(matrix.X.Length(), matrix.Y.Length(), matrix.Z.Length());
            var forward = (matrix.Z.AsVector3() with { Y = 0 }).Unit();
            var right = Vector3.Cross(Space.Up, forward);
            var size = draw.Size * scale;
            var narrowest = Math.Min(size.X, size.Z);
            var radius = Math.Min(draw.CornerRadius * scale.X, narrowest / 2);
            var sweep = Sun.ShadowOffset * size.Y;
            var altitude = Math.Max(matrix.Translation.Y - GroundRise, 0);
            return new Shape(
                matrix.Translation with { Y = 0 } + Sun.ShadowOffset * altitude,
                right,
                forward,
                new Vector2(size.X, size.Z) / 2 - new Vector2(radius),
                radius,
                new Vector2(Vector3.Dot(sweep, right), Vector3.Dot(sweep, forward)),
                Math.Min(narrowest / Blur, 1) / (1 + altitude * FadingPerUnitUp));
        }

        public Vector3 ToWorld(Vector2 place) => Origin + Right * place.X + Forward * place.Y;
    }
}
