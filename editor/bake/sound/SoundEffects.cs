using static Tandrove.Editor.Envelope;
using static Tandrove.Editor.Noises;
using static Tandrove.Editor.Notation;
using static Tandrove.Editor.Oscillator;
using static Tandrove.Editor.Signal;
using static Tandrove.Editor.Voices;

namespace Tandrove.Editor;

/// <summary>The recipe of each sound effect. Those heard all the time are dry and brief; rewards may ring.</summary>
internal static class SoundEffects
{
    public static Signal ButtonClick() => WoodBlock(Pitch("A5")) + Thump(Pitch("A3"), 0.06) * 0.5;

    /// <summary>A pop under the finger, and the motor catching.</summary>
    public static Signal CarSelect() => Arrange(
        (0, Bubble(Pitch("C5"), 0)),
        (0.03, Motor(Pitch("C3"), Pitch("G3"), 0.3) * 0.35));

    /// <summary>Two rubber bumpers meet, and one rocks back.</summary>
    public static Signal CarSelectFail() => Arrange(
        (0, Thump(Pitch("D3"), 0.22) * 0.6 + WoodBlock(Pitch("D5")) * 0.6 + Burst(700, 0.12, seed: 1) * 3),
        (0.02, Tone(0.28, t => Glide(Pitch("A4"), Pitch("D4"), 0.15)(t) * Wobble(19, 0.06)(t), 0.7, 0.3, 0.12)
            .Shaped(Decay(0.7)).Faded(0.01, 0.1)));

    /// <summary>A cheerful toot-toot, and away.</summary>
    public static Signal CarLeave() => Arrange(
        (0, Play(Horn, 0.06, "E4 . E4 -") + Play(Horn, 0.06, "G4 . G4 -")),
        (0.16, Motor(Pitch("G2"), Pitch("G3"), 0.65) * 0.5 + Whoosh(400, 1100, 0.65) * 0.8));

    public static Signal AddPassenger(string note) => Bubble(Pitch(note), 0);

    public static Signal CoinCollect() => Arrange(
        (0, Chime(Pitch("E6"), 0) * 0.6),
        (0.035, Chime(Pitch("A6"), 0)));

    /// <summary>A handful of coins poured out.</summary>
    public static Signal CoinReward() =>
        (Play(Chime, 0.045, "G5 C6 E6 C6 G6 E6 A6 G6 C7") + Play(Bell, 0.045, "C5 . . . . . . . C6") * 0.5)
        .InRoom(0.6, 0.2);

    /// <summary>Everything falls into line: an orderly climb.</summary>
    public static Signal Sort() =>
        (Play(Bubble, 0.06, "C5 D5 E5 G5 A5") + Play(Marimba, 0.06, ". . . . . C6")).InRoom(0.5, 0.2);

    /// <summary>A riffle there and back, over notes in no order.</summary>
    public static Signal Shuffle() => Arrange(
        (0, Whoosh(500, 2000, 0.3).Shaped(Wobble(28, 0.8)) * 3),
        (0.22, Whoosh(2000, 700, 0.3).Shaped(Wobble(28, 0.8)) * 3),
        (0.03, Play(Marimba, 0.07, "G5 D5 A5 E5 C6 G5") * 0.5)).InRoom(0.4, 0.15);

    /// <summary>A call, and the helicopter that answers it.</summary>
    public static Signal Vip()
    {
        var air = Noise(1.5, seed: 2).BandPass(Glide(350, 600, 0.8), 1).LowPass(1200) * 4;
        var engine = Tone(1.5, Glide(Pitch("G2"), Pitch("C3"), 0.8), 0.4, 0.3, 0.15);
        var blades = Wobble(13, 1);
        var rotor = (air + engine).Shaped(t => Math.Pow(blades(t) / 2, 3)).Faded(0.3, 0.8);
        return rotor + Play(Bell, 0.09, "G5 D6 G6").InRoom(0.6, 0.2) * 0.55;
    }

    /// <summary>A toy siren over a drum: a dare rather than an alarm.</summary>
    public static Signal Warning() =>
        (Play(Horn, 0.11, "A4 - F4 - A4 - F4 - -").LowPass(1800) + Play(Bass, 0.11, "D3 - - . D3 - - - -") * 0.5
            + Arrange((0, Thump(Pitch("D2"), 0.4)), (0.44, Thump(Pitch("D2"), 0.4))) * 0.6).InRoom(0.6, 0.2);

    /// <summary>A shrug that sinks to the minor.</summary>
    public static Signal Lose() =>
        (Play(Marimba, 0.19, "E5 D5 C5 A4") + Play(Ocarina, 0.19, "E4 D4 C4 A3 - -") * 0.45
            + Play(Bass, 0.19, ". . . A2 - -") * 0.4).InRoom(0.7, 0.2);

    /// <summary>The last vehicle has gone: a party popper and a run that leaves the fanfare to come.</summary>
    public static Signal Finish() => Arrange(
        (0, Thump(Pitch("G3"), 0.12) + Burst(1500, 0.2, seed: 3) * 2),
        (0.06, Play(Marimba, 0.055, "G4 A4 C5 D5 E5 G5 A5") * 0.6),
        (0.45, (Play(Bell, 0.02, "G5 D6 G6") + Play(Pluck, 0.5, "G3")) * 0.45)).InRoom(0.8, 0.25);

    /// <summary>Three rockets, far enough off not to startle.</summary>
    public static Signal Firework() =>
        Arrange((0, Rocket("C3", seed: 10)), (0.38, Rocket("G2", seed: 30) * 0.7), (0.7, Rocket("E3", seed: 50) * 0.6))
            .InRoom(0.9, 0.35);

    /// <summary>The fanfare: the whole band, ending at home.</summary>
    public static Signal Win()
    {
        const double step = 0.11;
        const string melody = "G4 C5 E5 G5 - E5 A5 - B5 C6 - - - -";
        return Mix(
            Play(Marimba, step, melody),
            Play(Ocarina, step, melody) * 0.4,
            Play(Pluck, step, ". . . E4 - - F4 - F4 E4 - - - -") * 0.35,
            Play(Pluck, step, ". . . G4 - - C5 - D5 G4 - - - -") * 0.35,
            Play(Bass, step, ". . . C3 - - F2 - G2 C3 - - - -") * 0.5,
            Arrange((10 * step, Play(Bell, 0.07, "E6 G6 C7") * 0.22))).InRoom(0.9, 0.25);
    }

    /// <summary>The key turns, and the shackle springs open.</summary>
    public static Signal UnlockBooster() => Arrange(
        (0, WoodBlock(Pitch("D6")) * 0.7 + Burst(2500, 0.04, seed: 4)),
        (0.07, WoodBlock(Pitch("G5")) + Burst(1800, 0.05, seed: 5)),
        (0.1, Tone(0.22, Glide(Pitch("G4"), Pitch("G5"), 0.12), 0.5, 0.1).Faded(0.02, 0.15)),
        (0.2, Bell(Pitch("G6"), 0) * 0.4)).InRoom(0.5, 0.18);

    /// <summary>A harp sweep that unveils something new.</summary>
    public static Signal PopupNewBooster() => Arrange(
        (0, Play((frequency, _) => Pluck(frequency, 0.5), 0.05, "F4 A4 C5 E5 G5 A5") * 0.6),
        (0.34, Play(Bell, 0.13, "C6 E6") * 0.7)).InRoom(0.9, 0.3);

    private static Signal Rocket(string note, int seed)
    {
        var random = new Random(seed);
        var crackles = Enumerable.Range(1, 12).Select(i => (
            0.08 + 0.04 * (i + random.NextDouble()),
            Burst(2200 + 2000 * random.NextDouble(), 0.025, seed + i) * (1.2 / Math.Sqrt(i))));
        return Thump(Pitch(note), 0.3) + Burst(700, 0.5, seed) * 2.5 + Arrange(crackles);
    }
}
