/*
 * Describes the particles that BoardEffects turns into emitters, one emitter to a style. The order
 * within an array matters, since later styles show in front of earlier ones. The arrays are built
 * anew at each read, while the colours and the two size curves are shared.
 */
namespace Tandrove.Content;

/// <summary>What the board's particle effects throw, in world units and from the back to the front.</summary>
public static class Bursts
{
    private static readonly Color Yellow = Color.Hex(0xFFD83A);
    private static readonly Color Orange = Color.Hex(0xFF9A2B);
    private static readonly Curve Swelling = new((0, 0.25f), (1, 1, Ease.OutCubic));
    /// <summary>
    /// Keys run over a particle's life: the 2.4 wide spark that lives 0.2 s starts at 1.2, is at
    /// full size after 0.03 s and shrinks to nothing by the end.
    /// </summary>
    private static readonly Curve Dwindling = new((0, 0.5f), (0.15f, 1), (0.55f, 0.9f), (1, 0, Ease.InQuad));

    /// <summary>
    /// The stars live longest, so the whole burst is over within 0.55 s.
    /// </summary>
    public static ParticleStyle[] Collision =>
    [
        new(Art.Puff)
        {
            Burst = 5, Life = (0.3f, 0.45f), Speed = (2, 4), Drag = 5, Width = (0.6f, 0.9f),
            Spin = (-90, 90), SizeOverLife = Dwindling,
        },
        Ripple(width: 2.4f, seconds: 0.25f),
        new(Art.StarParticle)
        {
            Colors = [Yellow, Orange], Burst = 8, Life = (0.35f, 0.55f), Speed = (7, 11), Drag = 5, Gravity = 7,
            Width = (0.35f, 0.6f), Spin = (-400, 400), SizeOverLife = Dwindling,
        },
        new(Art.Spark)
        {
            Colors = [Color.Hex(0xFFF3B0)], Burst = 1, Life = 0.2f, Width = 2.4f,
            Angle = (0, 90), SizeOverLife = Dwindling,
        },
    ];

    /// <summary>
    /// Take(7) leaves out the palette's last three colours, two greys and a brown, and so depends
    /// on the order in Paints. The closing sparks are not one burst: 24 a second for 0.35 s makes
    /// about eight.
    /// </summary>
    public static ParticleStyle[] FullVehicle =>
    [
        Ripple(width: 4.6f, seconds: 0.4f),
        new(Art.Confetti)
        {
            Colors = [.. Paints.Create().Take(7).Select(paint => paint.Color)], Burst = 26, Area = new Vector2(1, 2),
            Direction = (35, 145), Life = (0.7f, 1.1f), Speed = (5, 12), Drag = 3.5f, Gravity = 11,
            Width = (0.22f, 0.32f), Angle = (0, 360), Spin = (-300, 300), Flutter = (2, 5),
        },
        new(Art.StarParticle)
        {
            Colors = [Yellow], Burst = 9, Area = new Vector2(0.6f, 1.6f), Life = (0.5f, 0.8f), Speed = (7, 12),
            Drag = 4.5f, Width = (0.4f, 0.7f), Spin = (-240, 240), SizeOverLife = Dwindling,
        },
        new(Art.Spark)
        {
            Rate = 24, Seconds = 0.35f, Area = new Vector2(2.4f, 3.6f), Life = 0.35f,
            Width = (0.6f, 1.1f), SizeOverLife = Dwindling,
        },
    ];

    /// <summary>A few of one picture, floating up.</summary>
    public static ParticleStyle[] Rising(Sprite picture) =>
    [
        new(picture) { Burst = 3, Direction = (55, 125), Speed = (1, 2), Width = 0.6f, SizeOverLife = Swelling },
    ];

    /// <summary>
    /// The width is the final one: a ring of 4.6 grows from 1.15. It begins to fade after a fifth
    /// of its life, at 0.08 s of 0.4, and is fully clear just as it is widest.
    /// </summary>
    private static ParticleStyle Ripple(float width, float seconds) => new(Art.Ring)
    {
        Burst = 1,
        Life = seconds,
        Width = width,
        SizeOverLife = Swelling,
        AlphaOverLife = new((0.2f, 0.9f), (1, 0)),
    };
}
