/*
 * Describes three skeletons as data: bones with a rest pose, and timelines that move them. The
 * ribbon and the victory title share their three stars through StarBones and StarsPopping. A
 * timeline finds its bone by name alone, so a renamed bone must be renamed in its timelines and
 * skins too. Positions are keyed as offsets from the rest pose: the ribbon's left tail rests at
 * -390 and ends its slide at 0.
 */
namespace Tandrove.Content;

/// <summary>The animated figures of the interface: the padlock, the ribbon of a win, and the victory title.</summary>
public static class Rigs
{
    /// <summary>It swells, rattles, springs open as its sound plays, and falls away.</summary>
    public static SkeletonData Padlock()
    {
        // The moment the lock springs open. The shackle, the ring and the glow's peak are timed by
        // it, while the rattle has its own times and must end before it, now at 1.05.
        const float Snap = 1.1f;
        const float End = 1.8f;
        // The shackle's bone sits at (-24, 14) and its picture is offset by (24, 16), which puts
        // the picture's middle at (0, 30) but makes it swing open about a point to its lower left.
        Bone[] bones =
        [
            new("lock"),
            new("glow", "lock", new(Art.Glow, new Vector2(300), Tint: Theme.Gold)) { Alpha = 0 },
            new("ring", "lock", new(Art.Ring, Tint: Theme.Sunlight)) { Alpha = 0 },
            new("shackle", "lock", new(Art.PadlockShackle, Offset: new Vector2(24, 16))) { Position = new(-24, 14) },
            new("body", "lock", new(Art.PadlockBody)) { Position = new(0, -18) },
        ];
        Timeline[] opening =
        [
            Key("lock", BoneChannel.Scale,
                (0, 1), (0.4f, 2, Ease.OutBack), (1.05f, 1.8f), (Snap + 0.15f, 2.3f, Ease.OutBack)),
            Key("lock", BoneChannel.Y, (0, 0), (0.4f, 190, Ease.OutCubic), (1.45f, 200), (End, 40, Ease.InBack)),
            Key("lock", BoneChannel.Angle,
                (0.4f, 0), (0.5f, 9), (0.6f, -11), (0.7f, 13), (0.8f, -15), (0.88f, 15), (0.96f, -12), (1.05f, 0)),
            Key("lock", BoneChannel.Alpha, (End - 0.15f, 1), (End, 0)),
            Key("shackle", BoneChannel.Y, (Snap, 0), (Snap + 0.12f, 20, Ease.OutBack)),
            Key("shackle", BoneChannel.Angle, (Snap + 0.05f, 0), (Snap + 0.3f, 32, Ease.OutBack)),
            Key("glow", BoneChannel.Alpha, (0.2f, 0), (Snap, 1), (1.6f, 0)),
            Key("ring", BoneChannel.Alpha, (Snap - 0.01f, 0), (Snap, 1), (1.5f, 0)),
            Key("ring", BoneChannel.Scale, (Snap, 0.3f), (1.5f, 1.7f, Ease.OutCubic)),
        ];
        return new SkeletonData(bones, [new("animation", End, opening)]);
    }

    /// <summary>A banner unfurls, its words land on it, and three stars pop up behind.</summary>
    public static SkeletonData Ribbon()
    {
        const float Seconds = 1.2f;
        // The tails, the banner and the words have no picture here, since the skin supplies it. A
        // scale of -1 mirrors the right tail, so both can use one picture.
        Bone[] bones =
        [
            new("ribbon"),
            .. StarBones("ribbon", y: 190),
            new("left", "ribbon") { Position = new(-390, -86) },
            new("right", "ribbon") { Position = new(390, -86), Scale = new(-1, 1) },
            new("banner", "ribbon"),
            new("words", "ribbon") { Position = new(0, 10) },
        ];
        Timeline[] unfurling =
        [
            Key("ribbon", BoneChannel.ScaleX, (0, 0), (0.45f, 1, Ease.OutBack)),
            Key("ribbon", BoneChannel.ScaleY, (0, 0.4f), (0.3f, 1, Ease.OutBack)),
            Key("left", BoneChannel.X, (0.2f, 150), (0.55f, 0, Ease.OutBack)),
            Key("right", BoneChannel.X, (0.2f, -150), (0.55f, 0, Ease.OutBack)),
            Key("words", BoneChannel.Scale, (0.25f, 1.9f), (0.55f, 1, Ease.OutBack)),
            Key("words", BoneChannel.Alpha, (0.25f, 0), (0.35f, 1)),
            .. StarsPopping(from: 0.45f),
        ];
        // The event falls at 0.45, just as the first star starts to pop; the two times must move
        // together.
        return new SkeletonData(
            bones,
            [new("animation", Seconds, unfurling) { Events = [new(0.45f, "stars")] }],
            RibbonSkin(Tone.Red, Art.WellDone),
            RibbonSkin(Tone.Purple, Art.Brilliant),
            RibbonSkin(Tone.Blue, Art.AllAboard));
    }

    /// <summary>Unseen until it begins; then the word bounces in under its stars, and keeps swaying.</summary>
    public static SkeletonData Victory()
    {
        const float Sway = 2.4f;
        Bone[] bones =
            [new("title") { Alpha = 0 }, .. StarBones("title", y: 170), new("word", "title", new(Art.Victory))];
        // The title rests at alpha 0, so each clip needs this key to hold it in sight.
        var shown = Key("title", BoneChannel.Alpha, (0, 1));
        Timeline[] begin =
            [shown, Key("word", BoneChannel.Scale, (0, 0), (0.4f, 1, Ease.OutBack)), .. StarsPopping(0.15f)];
        // Each swing starts and ends in the pose that begin leaves behind, so neither the change
        // of clip nor the repeat shows a jump.
        Timeline[] loop =
        [
            shown,
            Swing("word", BoneChannel.Scale, 1, 1.035f),
            Swing("star 0", BoneChannel.Angle, 0, 10),
            Swing("star 1", BoneChannel.Y, 0, 14),
            Swing("star 2", BoneChannel.Angle, 0, -10),
        ];
        return new SkeletonData(bones, [new("begin", 0.9f, begin), new("loop", Sway, loop)]);

        static Timeline Swing(string bone, BoneChannel channel, float rest, float far) =>
            Key(bone, channel, (0, rest), (Sway / 2, far, Ease.InOutSine), (Sway, rest, Ease.InOutSine));
    }

    private static Timeline Key(string bone, BoneChannel channel, params CurveKey[] keys) =>
        new(bone, channel, new Curve(keys));

    /// <summary>
    /// Star 1 is listed last so that the middle star lies over the side ones. Timelines go by name,
    /// so this order does not touch their timing.
    /// </summary>
    private static Bone[] StarBones(string parent, float y) =>
    [
        new("star 0", parent, new(Art.BigStar)) { Position = new(-215, y - 36), Angle = 18, Scale = new(0.76f) },
        new("star 2", parent, new(Art.BigStar)) { Position = new(215, y - 36), Angle = -18, Scale = new(0.76f) },
        new("star 1", parent, new(Art.BigStar)) { Position = new(0, y + 14) },
    ];

    private static IEnumerable<Timeline> StarsPopping(float from) => Enumerable.Range(0, 3).SelectMany(star =>
    {
        // Each star starts 0.16 seconds after the one before and takes 0.4. From 0.45 the last
        // runs from 0.77 to 1.17, just inside the ribbon's 1.2 seconds.
        var (start, end) = (from + star * 0.16f, from + star * 0.16f + 0.4f);
        return new[]
        {
            Key($"star {star}", BoneChannel.Scale, (start, 0), (end, 1, Ease.OutBack)),
            Key($"star {star}", BoneChannel.Angle, (start, 120), (end, 0, Ease.OutCubic)),
        };
    });

    /// <summary>
    /// The skin is named by the tone's text, and its keys must match the bone names in Ribbon.
    /// </summary>
    private static Skin RibbonSkin(Tone tone, Sprite words) => new($"{tone}", new()
    {
        ["left"] = new(Art.BannerTail(tone)),
        ["right"] = new(Art.BannerTail(tone)),
        ["banner"] = new(Art.Banner(tone)),
        ["words"] = new(words),
    });
}
