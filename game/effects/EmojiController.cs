/// <summary>Pops an emote up over a passenger, plays it twice and shrinks it away.</summary>
public sealed class EmojiController : Singleton<EmojiController>
{
    public AssetRef emojiRef = null!;
    /// <summary>
    /// Grows by one whenever no bubble is free and never shrinks here, so it ends up as long as the
    /// largest number of emotes shown at once.
    /// </summary>
    public List<EmojiAnimation> list = [];
    public List<string> happyAnim = ["kiss", "laugh", "star"];
    public List<string> sadAnim = ["angry", "cry", "mouth_open", "sleep", "yawn"];

    private const float GrowSeconds = 0.5f;
    private const float HoldSeconds = 2;
    private const float ShrinkSeconds = 0.25f;

    /// <summary>
    /// A bubble counts as free until it is enabled, so a caller must activate the one it gets
    /// before asking again, or it gets the same one twice. A new bubble is taken inactive for the
    /// same reason: it turns busy only when shown.
    /// </summary>
    public EmojiAnimation GetEmoji()
    {
        if (list.Find(static bubble => !bubble.isPlaying) is { } free)
            return free;

        list.Add(AddressablePool.TakeFrom(emojiRef, Owner, active: false).Get<EmojiAnimation>());
        return list[^1];
    }

    public void Play(Vector3 pos, bool isHappy)
    {
        var bubble = GetEmoji();
        (bubble.Owner.Position, bubble.Owner.LocalScale) = (pos, Vector3.Zero);

        var name = (isHappy ? happyAnim : sadAnim).GetRandom();
        bubble.anim.PlayAnimation(name, trackIndex: 0, loop: false, onComplete: () => bubble.anim.PlayAnimation(name));
        bubble.SetActive(true);
        // Times run on from each other: 0.5 s growing, 2 s held and 0.25 s shrinking keep a bubble
        // busy for about 2.75 s, however long its animation is.
        bubble.Owner.ScaleTo(1, GrowSeconds).Eased(Ease.OutQuad).TiedTo(bubble.WhileAlive)
            .OnComplete(() => Util.Delay(HoldSeconds, () => Shrink(bubble), bubble.WhileAlive));
    }

    /// <summary>
    /// Switching the bubble off is what frees it for GetEmoji, so it must wait until the shrinking
    /// is over.
    /// </summary>
    private static void Shrink(EmojiAnimation bubble) => bubble.Owner.ScaleTo(0, ShrinkSeconds).Eased(Ease.InQuad)
        .TiedTo(bubble.WhileAlive).OnComplete(() => bubble.SetActive(false));
}
