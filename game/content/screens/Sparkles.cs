/*
 * Describes particles as styles, which Emitter puts on the screen. Shower and Cannon are
 * variations on Paper, and Firework makes its four layers from two styles by copying each with
 * changes. The colour lists and the Twinkle curve are shared, so a change to one of them shows in
 * several effects.
 */
namespace Tandrove.Content;

/// <summary>The particles of the interface.</summary>
public static class Sparkles
{
    /// <summary>
    /// Size over a particle's life: from 0 to full at 30%, then back to 0, so that a spark neither
    /// appears nor vanishes abruptly.
    /// </summary>
    private static readonly Curve Twinkle = new((0, 0), (0.3f, 1, Ease.OutQuad), (1, 0, Ease.InQuad));

    private static readonly Color[] Bright = [Color.White, Theme.Sunlight];

    /// <summary>
    /// Paper takes the whole list, while a firework picks one colour by index.
    /// </summary>
    private static readonly Color[] Party =
    [
        Color.Hex(0xFF5A5A), Color.Hex(0xFFD21F), Color.Hex(0x58E05A),
        Color.Hex(0x3FC6FF), Color.Hex(0xFF7AC8), Color.Hex(0xB86BFF),
    ];

    public static ParticleStyle OffCoin => new(Art.Spark)
    {
        Colors = [Theme.Gold, Theme.Sunlight],
        Life = (0.25f, 0.5f),
        Speed = (220, 480),
        Drag = 3,
        Width = (18, 40),
        SizeOverLife = Twinkle,
    };

    /// <summary>Glints that come and go within an area.</summary>
    public static ParticleStyle Glints(Vector2 area) => new(Art.Spark)
    {
        Colors = Bright,
        Rate = 5,
        Seconds = 1,
        Loops = true,
        Area = area,
        Life = (0.6f, 1),
        Width = (36, 76),
        Spin = (-60, 60),
        SizeOverLife = Twinkle,
    };

    /// <summary>Paper that drifts down from above the screen.</summary>
    public static ParticleStyle Shower(float seconds) => Paper with
    {
        Rate = 26,
        Seconds = seconds,
        Area = new Vector2(1400, 0),
        Direction = (255, 285),
        Speed = (250, 500),
        Gravity = 420,
        Drag = 1,
        Life = (3.5f, 4.5f),
    };

    /// <summary>Paper shot up from a corner.</summary>
    public static ParticleStyle Cannon(float direction) => Paper with
    {
        Burst = 70,
        Delay = 0.15f,
        Direction = (direction - 20, direction + 20),
        Speed = (1200, 3700),
        Gravity = 1100,
        Drag = 2.2f,
        Life = (2.2f, 3.4f),
    };

    /// <summary>The layers of one firework: a flash, a ring, and stars of one colour among white sparks.</summary>
    public static ParticleStyle[] Firework(int number, float delay)
    {
        // The number wraps round the six colours, so 7 gives index 1, the second. It must not be
        // below 0, since the remainder could then be negative and fall outside the array.
        Color[] color = [Party[number % Party.Length]];
        // Grows from 112, which is 0.2 of 560, to full size in half a second while it fades out.
        var flash = new ParticleStyle(Art.Glow)
        {
            Colors = color,
            Burst = 1,
            Delay = delay,
            Life = 0.5f,
            Width = 560,
            SizeOverLife = new((0, 0.2f), (1, 1, Ease.OutCubic)),
            AlphaOverLife = new((0, 1), (1, 0)),
        };
        var stars = new ParticleStyle(Art.StarParticle)
        {
            Colors = color,
            Burst = 26,
            Delay = delay,
            Life = (0.9f, 1.3f),
            Speed = (620, 860),
            Drag = 3.2f,
            Gravity = 260,
            Width = (34, 54),
            Spin = (-240, 240),
            SizeOverLife = new((0.5f, 1), (1, 0.2f)),
        };
        // A copy keeps whatever it does not name: the ring is still a single particle that grows
        // as the flash does, and the four layers share one delay and so start together.
        return
        [
            flash,
            flash with { Sprites = [Art.Ring], Colors = [Color.White], Width = 420, Life = 0.4f },
            stars,
            stars with { Sprites = [Art.Spark], Colors = Bright, Burst = 18, Speed = (200, 560) },
        ];
    }

    /// <summary>An emitter that starts whenever it is shown.</summary>
    public static ParticleEmitter Emitter(this SceneObject parent, ParticleStyle style, float x = 0, float y = 0) =>
        parent.Box("Particles", x, y, 0, 0).Add(new ParticleEmitter(style) { PlaysOnEnable = true });

    /// <summary>
    /// Made anew at each use. A sheet stays opaque for 85% of its life, so one that lives 4 seconds
    /// fades over the last 0.6.
    /// </summary>
    private static ParticleStyle Paper => new(Art.Confetti)
    {
        Colors = Party,
        Width = (20, 34),
        Angle = (0, 360),
        Spin = (-260, 260),
        Flutter = (1.5f, 4),
        AlphaOverLife = new((0.85f, 1), (1, 0)),
    };
}
