public enum EmojiType { None, Sad, Happy }

/// <summary>The templates of one kind of particle emoji.</summary>
public sealed record EmojiRefPack(List<AssetRef> refs);

// What play never reaches: it shows its emotes in bubbles, and plays every effect at a place.
public sealed partial class VfxManager
{
    public Dictionary<EmojiType, EmojiRefPack> emojiRef = [];

    public readonly Dictionary<EmojiType, List<EffectObject>> emojiPool = EmptyLists<EmojiType>();

    public void Play(VfxType type) => GetEffect(type, activeNow: false).Play();

    /// <summary>A newly taken effect is active, whatever <paramref name="activeNow"/> says.</summary>
    public EffectObject GetEmojiEffect(EmojiType emojiType, bool activeNow)
    {
        var reference = emojiRef[emojiType].refs.GetRandom();
        var effect = AddressablePool.TakeFrom(reference, Owner, active: true).Get<EmojiEffect>();
        effect.assetRef = reference;
        return effect;
    }
}
