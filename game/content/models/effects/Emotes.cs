/*
 * Builds one skeleton, a bubble with a face in it, and eight animations of equal length that play
 * on it. The features start invisible as children of the face, so a move of the face carries them
 * along. Mood shows the features it lists, while Sway, Drift and Flash make the curves that move,
 * scale or fade single bones. Bones and timelines meet only through their names, so a renamed bone
 * must be renamed in the moods too.
 */
using static Tandrove.Engine.BoneChannel;

namespace Tandrove.Content;

/// <summary>The face in the bubble and its eight moods. Each mood raises the features that it needs.</summary>
public static class Emotes
{
    // Played twice, a mood just fills the time for which its bubble is whole.
    private const float Seconds = 1.3f;

    public static SkeletonData Data { get; } =
        new(Bones(), [Kiss(), Laugh(), Star(), Angry(), Cry(), Gasp(), Sleep(), Yawn()]);

    /// <summary>
    /// Dividing 52 by the width of the heart's picture makes it 52 units wide, whatever size it was
    /// drawn at.
    /// </summary>
    private static Bone[] Bones() =>
    [
        new("bubble", null, new Attachment(Art.Bubble, Offset: new Vector2(0, -16))),
        new("face", "bubble", new Attachment(Art.Face(Tone.Gold))),
        Feature("flush", Art.Face(Tone.Red), 0, 0),
        Eyes("wink", Art.EyesWink),
        Eyes("happy", Art.EyesHappy),
        Eyes("starry", Art.EyesStar),
        Eyes("glare", Art.EyesAngry),
        Eyes("squeezed", Art.EyesSqueezed),
        Eyes("wide", Art.EyesWide),
        Eyes("closed", Art.EyesClosed),
        Mouth("pucker", Art.MouthKiss),
        Mouth("grin", Art.MouthLaugh),
        Mouth("frown", Art.MouthFrown),
        Mouth("wail", Art.MouthWail),
        Mouth("open", Art.MouthOpen),
        Feature("heart", Art.Heart, 34, -24) with { Scale = new Vector2(52 / Art.Heart.Size.X) },
        Feature("vein", Art.Vein, 46, 48),
        Feature("left tear", Art.Tear, -40, 0),
        Feature("right tear", Art.Tear, 40, 0),
        Feature("snore", Art.Snore, 38, 30),
        Feature("hand", Art.Hand, 16, -62),
    ];

    /// <summary>
    /// The heart is not in the feature list because Flash already drives its alpha, and listing it
    /// would give one bone two alpha timelines. The tears, the snore and the flush are left out of
    /// their lists for the same reason.
    /// </summary>
    private static SkeletalAnimation Kiss() => Mood(
        "kiss",
        ["wink", "pucker"],
        Sway("face", Angle, 0, -12, beats: 1),
        Sway("pucker", Scale, 1, 1.35f, beats: 2),
        Drift("heart", X, 0, 36),
        Drift("heart", Y, 0, 46),
        Drift("heart", Scale, 0.3f, 1.3f),
        Flash("heart"));

    /// <summary>
    /// Five beats for both the bob and the grin keep them in step. Sway turns them into 2 * 5 + 1 =
    /// 11 keys, 0.13 seconds apart, with the first and last at the same value, so a second play
    /// joins on without a jump.
    /// </summary>
    private static SkeletalAnimation Laugh() => Mood(
        "laugh",
        ["happy", "grin"],
        Sway("face", Y, -2, 7, beats: 5),
        Sway("face", Angle, -7, 7, beats: 1),
        Sway("grin", ScaleY, 0.75f, 1.15f, beats: 5));

    private static SkeletalAnimation Star() => Mood(
        "star",
        ["starry", "grin"],
        Sway("starry", Scale, 0.92f, 1.2f, beats: 3),
        Sway("face", Angle, 8, -8, beats: 2));

    private static SkeletalAnimation Angry() => Mood(
        "angry",
        ["glare", "frown", "vein"],
        Sway("flush", Alpha, 0.55f, 1, beats: 1),
        Sway("face", X, -3, 3, beats: 9),
        Sway("face", Scale, 1, 1.08f, beats: 1),
        Sway("vein", Scale, 0.8f, 1.25f, beats: 3));

    /// <summary>
    /// The right tear starts 8 lower and falls the same 56, so the two are never level.
    /// </summary>
    private static SkeletalAnimation Cry() => Mood(
        "cry",
        ["squeezed", "wail"],
        Sway("face", Y, 3, -4, beats: 4),
        Sway("wail", ScaleX, 0.85f, 1.15f, beats: 4),
        Drift("left tear", Y, 0, -56),
        Drift("right tear", Y, -8, -64),
        Flash("left tear"),
        Flash("right tear"));

    /// <summary>
    /// The animation's name is "mouth_open", not "gasp", and a lookup by name needs that string.
    /// </summary>
    private static SkeletalAnimation Gasp() => Mood(
        "mouth_open",
        ["wide", "open"],
        Sway("face", ScaleY, 0.97f, 1.1f, beats: 1),
        Sway("wide", Scale, 0.95f, 1.15f, beats: 1),
        Sway("open", Scale, 0.6f, 1.15f, beats: 1));

    private static SkeletalAnimation Sleep() => Mood(
        "sleep",
        ["closed", "open"],
        Sway("face", Angle, 8, 18, beats: 1),
        Sway("open", Scale, 0.3f, 0.55f, beats: 1),
        Drift("snore", X, 0, 34),
        Drift("snore", Y, 0, 26),
        Drift("snore", Scale, 0.5f, 1.25f),
        Flash("snore"));

    private static SkeletalAnimation Yawn() => Mood(
        "yawn",
        ["closed", "open", "hand"],
        Sway("face", Angle, 0, -10, beats: 1),
        Sway("face", ScaleY, 1, 1.08f, beats: 1),
        Sway("open", Scale, 0.5f, 1.3f, beats: 1),
        Sway("hand", Y, 0, 14, beats: 2));

    private static Bone Feature(string name, Sprite picture, float x, float y) =>
        new(name, "face", new Attachment(picture)) { Position = new Vector2(x, y), Alpha = 0 };

    private static Bone Eyes(string name, Sprite picture) => Feature(name, picture, 0, 14);

    private static Bone Mouth(string name, Sprite picture) => Feature(name, picture, 0, -28);

    private static SkeletalAnimation Mood(string name, string[] features, params Timeline[] moves) =>
        new(name, Seconds, [.. features.Select(bone => new Timeline(bone, Alpha, new Curve((0, 1)))), .. moves]);

    /// <summary>There and back, so many times.</summary>
    private static Timeline Sway(string bone, BoneChannel channel, float from, float to, int beats) => new(
        bone,
        channel,
        new Curve([.. Enumerable.Range(0, 2 * beats + 1).Select(turn =>
            new CurveKey(Seconds * turn / (2 * beats), turn % 2 == 0 ? from : to, Ease.InOutSine))]));

    /// <summary>
    /// Ends at the far value, so a replay jumps back to the start. Flash on the same bone hides the
    /// jump, as its alpha is 0 at both ends.
    /// </summary>
    private static Timeline Drift(string bone, BoneChannel channel, float from, float to) =>
        new(bone, channel, new Curve((0, from), (Seconds, to, Ease.OutSine)));

    /// <summary>
    /// Full from 0.15 to 1.05 seconds and gone at 1.3. Seconds must stay above 0.4 to keep the keys
    /// in order.
    /// </summary>
    private static Timeline Flash(string bone) =>
        new(bone, Alpha, new Curve((0, 0), (0.15f, 1), (Seconds - 0.25f, 1), (Seconds, 0)));
}
