/*
 * Hands out the sprites of one shared instance through static getters. Init publishes that
 * instance, so it must run before any getter is used. A process reset clears it, and Init must
 * then run again.
 */
using Framework.DataObject;

/// <summary>The pictures of the hearts and of the settings' toggles.</summary>
public sealed class SpriteStorage : ScriptableObjectInstance
{
    public Sprite heartMax = null!;
    public Sprite heartInfinity = null!;
    public Sprite normalHeart = null!;
    public Dictionary<ToggleSettingType, ToggleSettingSprite> settingSprites = [];

    static SpriteStorage() => ProcessState.OnReset(() => Instance = null!);

    public static SpriteStorage Instance { get; private set; } = null!;

    public static Sprite GetHeartMaxSprite() => Instance.heartMax;

    public static Sprite GetHeartInfinitySprite() => Instance.heartInfinity;

    public static Sprite GetNormalHeart() => Instance.normalHeart;

    /// <summary>
    /// A type without an entry throws KeyNotFoundException.
    /// </summary>
    public static Sprite GetSettingToggleSprite(ToggleSettingType type, int status) =>
        Instance.settingSprites[type].GetStatus(status);

    public override void Init() => Instance = this;
}

/// <summary>A toggle's pictures, indexed by its status: off, then on.</summary>
public sealed class ToggleSettingSprite
{
    public List<Sprite> sprites = [];

    /// <summary>
    /// A status outside the list throws, so 2 fails when only off and on are present.
    /// </summary>
    public Sprite GetStatus(int status) => sprites[status];
}
