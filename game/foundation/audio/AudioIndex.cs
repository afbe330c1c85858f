/*
 * Lists the keys by which AudioManager's callers name a sound and AudioData finds its entry.
 */
namespace Framework.Audio;

/// <summary>The keys of the sound table.</summary>
public enum AudioIndex
{
    None,
    Background,
    Win,
    Lose,
    CarLeave,
    CarSelectFail,
    ButtonClick,
    CarSelect,
    AddPassenger,
    Warning,
    CoinCollect,
    CoinReward,
    Sort,
    Shuffle,
    VIP,
    Firework,
    Finish,
    UnlockBooster,
    PopupNewBooster,
}
