/// <summary>Hands out the board's particle effects, and takes a new one only when all of a type are playing.</summary>
public sealed partial class VfxManager : Singleton<VfxManager>
{
    /// <summary>The template of each <see cref="VfxType"/>, in its order.</summary>
    public List<AssetRef> vfxRef = [];

    public readonly Dictionary<VfxType, List<EffectObject>> effectPool = EmptyLists<VfxType>();

    public EffectObject GetEffect(VfxType type, bool activeNow)
    {
        var effect = effectPool[type].Find(static effect => !effect.IsPlaying()) ?? TakeNew(type);
        if (activeNow)
            effect.SetActive(true);

        return effect;
    }

    private static Dictionary<TKey, List<EffectObject>> EmptyLists<TKey>()
        where TKey : struct, Enum => Enum.GetValues<TKey>().ToDictionary(key => key, _ => new List<EffectObject>());

    private EffectObject TakeNew(VfxType type)
    {
        var effect = AddressablePool.TakeFrom(vfxRef[type.GetIndex()], Owner, active: true).Get<EffectObject>();
        effectPool[type].Add(effect);
        return effect;
    }
}
