/*
 * Ties each picture's name in code to its key, so that other classes get a Sprite without spelling
 * a path. Plain pictures are properties that call Assets.Sprite with a fixed key; those in several
 * tones are methods that go through Toned, which adds the tone to the key. Nothing is kept here:
 * each read asks Assets again, and no picture is asked for before its member is used. The compiler
 * can't check the keys, so a renamed picture needs its key changed here too.
 */
namespace Tandrove.Content;

/// <summary>The pictures of assets/art. Where one comes in several tones, its SVG file says which.</summary>
public static class Art
{
    // Panels and buttons
    public static Sprite White => Assets.Sprite("white");
    public static Sprite Panel => Assets.Sprite("ui/panel");
    public static Sprite Card => Assets.Sprite("ui/card");
    public static Sprite Well => Assets.Sprite("ui/well");
    public static Sprite Stage => Assets.Sprite("ui/stage");
    public static Sprite Pill => Assets.Sprite("ui/pill");
    public static Sprite Capsule => Assets.Sprite("ui/capsule");
    public static Sprite BarTrack => Assets.Sprite("ui/bar-track");
    public static Sprite BarFill => Assets.Sprite("ui/bar-fill");
    public static Sprite Knob => Assets.Sprite("ui/knob");
    public static Sprite HazardTape => Assets.Sprite("ui/hazard-tape");
    /// <summary>
    /// The tone becomes the end of the key: Button(Tone.Blue) asks for ui/button-blue. The bare
    /// ui/button is never asked for here, so a caller has to choose a tone.
    /// </summary>
    public static Sprite Button(Tone tone) => Toned("ui/button", tone);
    public static Sprite RoundButton(Tone tone) => Toned("ui/round-button", tone);
    public static Sprite Ribbon(Tone tone) => Toned("ui/ribbon", tone);
    public static Sprite Band(Tone tone) => Toned("ui/band", tone);
    public static Sprite Badge(Tone tone) => Toned("ui/badge", tone);
    public static Sprite Switch(Tone tone) => Toned("ui/switch", tone);

    // Icons
    public static Sprite Settings => Assets.Sprite("icons/settings");
    public static Sprite Replay => Assets.Sprite("icons/replay");
    public static Sprite Close => Assets.Sprite("icons/close");
    public static Sprite Play => Assets.Sprite("icons/play");
    public static Sprite Video => Assets.Sprite("icons/video");
    public static Sprite Plus => Assets.Sprite("icons/plus");
    public static Sprite Tick => Assets.Sprite("icons/tick");
    public static Sprite Clock => Assets.Sprite("icons/clock");
    public static Sprite Warning => Assets.Sprite("icons/warning");
    public static Sprite Arrow => Assets.Sprite("icons/arrow");
    public static Sprite Finger => Assets.Sprite("icons/finger");
    public static Sprite Star => Assets.Sprite("icons/star");
    public static Sprite Coin => Assets.Sprite("icons/coin");
    /// <summary>
    /// Sprites.Create puts the three small hearts into its storage together: this one as
    /// normalHeart, HeartFull as heartMax and HeartInfinite as heartInfinity. A new key here
    /// changes the picture there as well.
    /// </summary>
    public static Sprite Heart => Assets.Sprite("icons/heart");
    public static Sprite HeartFull => Assets.Sprite("icons/heart-full");
    public static Sprite HeartInfinite => Assets.Sprite("icons/heart-infinite");
    public static Sprite PadlockBody => Assets.Sprite("icons/padlock-body");
    public static Sprite PadlockShackle => Assets.Sprite("icons/padlock-shackle");
    public static Sprite Gift(Tone tone) => Toned("icons/gift", tone);
    public static Sprite Passenger(Tone tone) => Toned("icons/passenger", tone);
    /// <summary>
    /// Sprites passes this method, Music and Vibration as a Func from Tone to Sprite, so the three
    /// must keep the same signature. It asks each for Grey and for one colour: Blue here, Pink for
    /// Music, Purple for Vibration. Those six pictures have to exist.
    /// </summary>
    public static Sprite Sound(Tone tone) => Toned("icons/sound", tone);
    public static Sprite Music(Tone tone) => Toned("icons/music", tone);
    public static Sprite Vibration(Tone tone) => Toned("icons/vibration", tone);

    // Boosters: the icon of a button, and the picture of a popup
    public static Sprite Shuffle => Assets.Sprite("boosters/shuffle");
    /// <summary>
    /// BoosterCatalogue uses a scene such as this as art_popup, and the plain icon as both art and
    /// art_title_popup. The row for BoosterType.None borrows the Shuffle pair, so a change to
    /// either picture shows in two rows.
    /// </summary>
    public static Sprite ShuffleScene => Assets.Sprite("boosters/shuffle-scene");
    public static Sprite Sort => Assets.Sprite("boosters/sort");
    public static Sprite SortScene => Assets.Sprite("boosters/sort-scene");
    public static Sprite Vip => Assets.Sprite("boosters/vip");
    public static Sprite VipScene => Assets.Sprite("boosters/vip-scene");
    public static Sprite AddSlot => Assets.Sprite("boosters/add-slot");
    public static Sprite AddSlotScene => Assets.Sprite("boosters/add-slot-scene");

    // Pictures
    public static Sprite FullBays => Assets.Sprite("pictures/full-bays");
    /// <summary>
    /// The key ends in replay like that of the icon Replay; only the folder tells the two apart, so
    /// the folder can't be dropped from a key.
    /// </summary>
    public static Sprite ReplayScene => Assets.Sprite("pictures/replay");
    public static Sprite NoInternet => Assets.Sprite("pictures/no-internet");
    public static Sprite CoinPile => Assets.Sprite("pictures/coin-pile");
    /// <summary>
    /// Its key is pictures/heart, while Heart is icons/heart. The infinite heart has such a pair
    /// too, so check the folder before swapping one for the other.
    /// </summary>
    public static Sprite BigHeart => Assets.Sprite("pictures/heart");
    public static Sprite BigHeartInfinite => Assets.Sprite("pictures/heart-infinite");
    public static Sprite BrokenHeart => Assets.Sprite("pictures/heart-broken");
    /// <summary>
    /// Looks like a toned key, but from-above is part of the picture's name. It is written out
    /// whole, and Car(tone) can't produce it, since no enum member's name can hold a hyphen.
    /// </summary>
    public static Sprite CarFromAbove => Assets.Sprite("pictures/car-from-above");
    public static Sprite Car(Tone tone) => Toned("pictures/car", tone);
    public static Sprite Van(Tone tone) => Toned("pictures/van", tone);
    public static Sprite Bus(Tone tone) => Toned("pictures/bus", tone);

    // The house ads and the consent form
    public static Sprite Awning => Assets.Sprite("ads/awning");
    public static Sprite CarWash => Assets.Sprite("ads/car-wash");
    public static Sprite Doughnut => Assets.Sprite("ads/doughnut");
    public static Sprite IceCream => Assets.Sprite("ads/ice-cream");
    /// <summary>
    /// Stands with the consent form that uses it, though its key lies in the pictures folder and
    /// not in ads.
    /// </summary>
    public static Sprite Privacy => Assets.Sprite("pictures/privacy");

    // The loading scene and the cover
    public static Sprite Logo => Assets.Sprite("brand/logo");
    public static Sprite Sky => Assets.Sprite("scenery/sky");
    public static Sprite Cloud => Assets.Sprite("scenery/cloud");
    public static Sprite Town => Assets.Sprite("scenery/town");
    public static Sprite Bushes => Assets.Sprite("scenery/bushes");
    public static Sprite Street => Assets.Sprite("scenery/street");

    // The win
    public static Sprite Victory => Assets.Sprite("win/victory");
    /// <summary>
    /// One of three stars under different keys: Star is icons/star, this is win/star, and
    /// StarParticle is effects/star, which is white for tinting.
    /// </summary>
    public static Sprite BigStar => Assets.Sprite("win/star");
    public static Sprite WellDone => Assets.Sprite("win/well-done");
    public static Sprite AllAboard => Assets.Sprite("win/all-aboard");
    public static Sprite Brilliant => Assets.Sprite("win/brilliant");
    public static Sprite Banner(Tone tone) => Toned("win/banner", tone);
    /// <summary>
    /// The tone follows the last hyphen, so BannerTail(Tone.Blue) gives win/banner-tail-blue and
    /// can't be confused with win/banner-blue from Banner.
    /// </summary>
    public static Sprite BannerTail(Tone tone) => Toned("win/banner-tail", tone);

    // Effects, white so that they can be tinted
    public static Sprite Sunburst => Assets.Sprite("effects/sunburst");
    public static Sprite Glow => Assets.Sprite("effects/glow");
    public static Sprite Spark => Assets.Sprite("effects/spark");
    public static Sprite StarParticle => Assets.Sprite("effects/star");
    public static Sprite Confetti => Assets.Sprite("effects/confetti");
    public static Sprite Puff => Assets.Sprite("effects/puff");
    public static Sprite Ring => Assets.Sprite("effects/ring");

    // Emotes
    public static Sprite Bubble => Assets.Sprite("emotes/bubble");
    public static Sprite EyesWide => Assets.Sprite("emotes/eyes-wide");
    public static Sprite EyesHappy => Assets.Sprite("emotes/eyes-happy");
    public static Sprite EyesClosed => Assets.Sprite("emotes/eyes-closed");
    public static Sprite EyesSqueezed => Assets.Sprite("emotes/eyes-squeezed");
    public static Sprite EyesWink => Assets.Sprite("emotes/eyes-wink");
    public static Sprite EyesAngry => Assets.Sprite("emotes/eyes-angry");
    public static Sprite EyesStar => Assets.Sprite("emotes/eyes-star");
    public static Sprite MouthLaugh => Assets.Sprite("emotes/mouth-laugh");
    public static Sprite MouthKiss => Assets.Sprite("emotes/mouth-kiss");
    public static Sprite MouthFrown => Assets.Sprite("emotes/mouth-frown");
    public static Sprite MouthWail => Assets.Sprite("emotes/mouth-wail");
    public static Sprite MouthOpen => Assets.Sprite("emotes/mouth-open");
    public static Sprite Tear => Assets.Sprite("emotes/tear");
    public static Sprite Snore => Assets.Sprite("emotes/snore");
    public static Sprite Vein => Assets.Sprite("emotes/vein");
    public static Sprite Hand => Assets.Sprite("emotes/hand");
    public static Sprite Face(Tone tone) => Toned("emotes/face", tone);

    // Marks on the board
    public static Sprite Slot => Assets.Sprite("board/slot");
    /// <summary>
    /// The ending names a state of the slot and not a Tone, so the key is fixed and doesn't pass
    /// through Toned. The same goes for VipSlot.
    /// </summary>
    public static Sprite LockedSlot => Assets.Sprite("board/slot-locked");
    public static Sprite VipSlot => Assets.Sprite("board/slot-vip");
    /// <summary>
    /// The mark on the board; the booster's own icon is AddSlot, with the same last part of the key
    /// in another folder.
    /// </summary>
    public static Sprite AddSlotMarker => Assets.Sprite("board/add-slot");

    private static Sprite Toned(string key, Tone tone) => Assets.Sprite($"{key}-{tone.ToString().ToLowerInvariant()}");
}
