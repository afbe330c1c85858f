/*
 * Gathers heart and toggle pictures from Art into one storage object, read once when Create runs.
 */
namespace Tandrove.Content;

/// <summary>The pictures that behaviours choose among as they run.</summary>
public static class Sprites
{
    /// <summary>
    /// The braces after settingSprites add to a collection that SpriteStorage must already have
    /// created.
    /// </summary>
    public static SpriteStorage Create() => new()
    {
        normalHeart = Art.Heart,
        heartMax = Art.HeartFull,
        heartInfinity = Art.HeartInfinite,
        settingSprites =
        {
            [ToggleSettingType.Sound] = OffAndOn(Art.Sound, Tone.Blue),
            [ToggleSettingType.Music] = OffAndOn(Art.Music, Tone.Pink),
            [ToggleSettingType.Vibra] = OffAndOn(Art.Vibration, Tone.Purple),
        },
    };

    /// <summary>
    /// Index 0 is off and index 1 is on: Sound gets grey, then blue.
    /// </summary>
    private static ToggleSettingSprite OffAndOn(Func<Tone, Sprite> icon, Tone on) =>
        new() { sprites = [icon(Tone.Grey), icon(on)] };
}
