using static Tandrove.Content.Finishes;
using static Tandrove.Content.Solids;

namespace Tandrove.Content;

/// <summary>The measurements of one kind of vehicle, and the three meshes that follow from them.</summary>
/// <param name="Waist">The height of the body, where the glass begins.</param>
/// <param name="Cabin">From its back to its front, at the waist.</param>
/// <param name="Roof">From its back to its front, at the top of the glass.</param>
/// <param name="Windows">Along each side.</param>
public sealed record Coachwork(
    float Length,
    float CornerRadius,
    float Waist,
    float Height,
    (float Back, float Front) Cabin,
    (float Back, float Front) Roof,
    float RoofWidth,
    int Windows,
    int SeatRows,
    float[] Axles)
{
    public const float Width = 1.02f;

    private const float CabinWidth = 0.9f;
    private const float Sill = 0.13f;
    private const float Floor = 0.3f;
    private const float Cushion = 0.09f;
    private const float Crown = 0.09f;
    private const float WheelRadius = 0.2f;
    private const float Line = 0.035f;
    private const int CornerSteps = 4;

    private static readonly Finish Upholstery = Finish.Glossy(0xFFF6E4, 0.1f);

    /// <summary>Front to back, left before right.</summary>
    public IEnumerable<Vector3> Seats
    {
        get
        {
            var pitch = (Cabin.Front - Cabin.Back - 0.1f) / SeatRows;
            return Enumerable.Range(0, 2 * SeatRows).Select(seat => new Vector3(
                seat % 2 == 0 ? -0.21f : 0.21f, Floor + Cushion, Cabin.Front - 0.06f - pitch * (seat / 2 + 0.5f)));
        }
    }

    private Outline Plan => Outline.Rectangle(Width, Length, CornerRadius, CornerSteps);

    private Outline Well => Section(CabinWidth, Cabin);

    public Shape Body() => Shape.Join(
        Loft.Through(
            Plan.At(Sill, Paint.Shaded(0.5f)),
            Plan.At(Waist - 0.15f, Paint),
            Plan.Inset(0.025f).At(Waist - 0.05f, Paint),
            Well.At(Waist, Paint.Paled(0.06f))).Inked(Line, DarkPaint),
        Sheet(Plan.Inset(-Line), DarkPaint, Sill),
        Shape.Join(Axles.Select(z => Wheel().At(0.55f, WheelRadius, z))).OnBothSides(),
        Lamp(0.105f, Steel, Headlamp).Turned(pitch: 62, yaw: 12)
            .At(0.28f, Waist - 0.12f, End(0.28f) + 0.015f).OnBothSides(),
        Lamp(0.075f, Rubber, TailLamp).Scaled(1.5f, 1, 1).Turned(pitch: -68, yaw: -12)
            .At(0.27f, Waist - 0.14f, -End(0.27f) - 0.015f).OnBothSides(),
        Box(0.26f, 0.11f, 0.06f, 0.02f, Rubber, steps: 1).At(0, Waist - 0.26f, Length / 2 - 0.01f),
        Box(Width - CornerRadius * 0.7f, 0.1f, 0.16f, 0.07f, Steel, steps: 1)
            .At(0, Sill, Length / 2 - 0.04f).AllRound(2));

    /// <summary>The glass, the roof and its arrow, which reaches from the windscreen to the given place.</summary>
    public Shape Top(float arrowBack)
    {
        var eaves = Section(RoofWidth, Roof);
        var (foot, head) = (Well.At(Waist, DeepGlass), eaves.At(Height - Crown, SkyGlass));
        var arrowFront = Roof.Front - 0.08f;
        return Shape.Join(
            Loft.Through(foot, head),
            Sheet(eaves.Inset(-0.015f - Line), DarkPaint, Height - Crown),
            Loft.Capped(
                eaves.Inset(-0.015f).At(Height - Crown, Paint.Shaded(0.9f)),
                eaves.Inset(0.01f).At(Height - 0.025f, Paint),
                eaves.Inset(0.06f).At(Height - 0.002f, Paint.Paled(0.16f)),
                eaves.Inset(0.115f).At(Height, Paint)),
            Pillars(foot, head).OnBothSides(),
            Arrow(arrowFront - arrowBack).At(0, Height, (arrowFront + arrowBack) / 2));
    }

    /// <summary>Pale seats on a dark floor, so that the free ones can be counted.</summary>
    public Shape Interior()
    {
        var seat = Box(0.32f, Cushion, 0.36f, 0.09f, Upholstery).At(0, -Cushion, 0.06f)
            + Box(0.35f, 0.14f, 0.11f, 0.05f, Paint.Paled(0.45f), steps: 1).At(0, -0.02f, -0.15f);
        var windscreen = Box(0.76f, 0.24f, 0.06f, 0.025f, SkyGlass, steps: 1).Turned(pitch: -12);
        return Shape.Join(
            Loft.Through(Well.At(Waist, Paint), Well.Inset(0.03f).At(Floor, Paint.Shaded(0.5f))),
            Sheet(Well, Finish.Painted(gloss: 0).Shaded(0.55f), Floor),
            windscreen.At(0, Waist - 0.03f, Cabin.Front + 0.02f),
            Shape.Join(Seats.Select(seat.At)));
    }

    // White in a dark line, so that it reads on the palest paint and on the darkest.
    private static Shape Arrow(float length)
    {
        var arrow = Outline.Arrow(length, headWidth: 0.58f, headLength: 0.44f, shaftWidth: 0.21f);
        return Sheet(arrow.Inset(-0.075f), Ink, y: 0.006f) + Sheet(arrow, Snow, y: 0.014f);
    }

    private static Shape Wheel() =>
        (Lathe(12, (WheelRadius, -0.09f, Rubber), (WheelRadius, -0.01f, Rubber), (0, 0, Rubber))
            + Sheet(Outline.Circle(WheelRadius * 0.58f, 10), Snow, y: 0.004f)).Turned(roll: -90);

    private static Shape Lamp(float radius, Finish bezel, Finish lens) =>
        Loft.Capped(Outline.Circle(radius, 10).At(-0.065f, bezel), Outline.Circle(radius, 10).At(0, bezel))
        + Lathe(10, (radius * 0.8f, 0.002f, lens), (0, radius * 0.35f, lens));

    /// <summary>How far the body reaches at a distance from its middle line.</summary>
    private float End(float x)
    {
        var intoCorner = Math.Max(0, x - Width / 2 + CornerRadius);
        return Length / 2 - CornerRadius + MathF.Sqrt(CornerRadius * CornerRadius - intoCorner * intoCorner);
    }

    private Outline Section(float width, (float Back, float Front) span) => Outline
        .Rectangle(width, span.Front - span.Back, CornerRadius * 0.62f, CornerSteps)
        .Moved(0, (span.Front + span.Back) / 2);

    // A section's right side runs from its last point to its first, and each corner's middle is two points on.
    private Shape Pillars(Ring foot, Ring head)
    {
        const int last = 4 * CornerSteps + 3;
        var between = Enumerable.Range(1, Windows - 1).Select(window => (float)window / Windows).Select(share =>
            Pillar(Vector3.Lerp(foot[0], foot[last], share), Vector3.Lerp(head[0], head[last], share)));
        return Shape.Join([Pillar(foot[2], head[2]), Pillar(foot[last - 2], head[last - 2]), .. between]);

        static Shape Pillar(Vector3 from, Vector3 to) => Rod(from, to, 0.042f, Paint, sides: 4);
    }
}
