namespace Tandrove.Editor;

/// <summary>The background music: how the band plays the score, and where each player stands.</summary>
internal static partial class Tune
{
    private const double BeatSeconds = 60.0 / 96;
    private const int StepsPerBar = 8;
    private const int Steps = 16 * StepsPerBar;
    private const int SecondPart = Steps / 2;

    /// <summary>The share of a beat that its first quaver takes: a little over half gives an easy lilt.</summary>
    private const double Swing = 0.58;

    private const double OffBeatLevel = 0.78;
    private const double SecondsBetweenStrings = 0.012;

    /// <summary>The left and the right channel of one time round the loop.</summary>
    public static Signal[] Render()
    {
        // Pan runs from -1 on the left to 1 on the right.
        (Signal Sound, double Level, double Pan)[] band =
        [
            (Perform(Voices.Marimba, MarimbaLine), 1, -0.15),
            (Perform(Voices.Marimba, LowMarimbaLine), 0.5, -0.3),
            (Perform(Voices.Ocarina, OcarinaLine), 0.36, 0.1),
            (Perform(Voices.Bell, BellLine), 0.26, 0.5),
            (Perform(Voices.Bass, BassLine), 0.42, 0),
            (Strums(), 0.23, 0.4),
            (HeldChords(), 0.13, -0.45),
            (Every(4, from: 0, _ => Noises.Thump(Notation.Pitch("C2"), 0.2)), 0.3, 0),
            (Every(1, from: 0, Noises.Shaker), 0.3, -0.5),
            (Every(4, from: SecondPart + 2, Knock), 0.16, 0.6),
        ];

        Signal Channel(int side, int widening) =>
            Signal.Mix(band.Select(player => player.Sound * (player.Level * Math.Sqrt((1 + side * player.Pan) / 2))))
                .InRoom(seconds: 1.3, amount: 0.2, widening)
                .Looped(TimeOf(Steps));

        return [Channel(side: -1, widening: 0), Channel(side: 1, widening: 24)];
    }

    private static double TimeOf(int step) => (step / 2 + step % 2 * Swing) * BeatSeconds;

    private static double SecondsOf(int start, int length) => TimeOf(start + length) - TimeOf(start);

    private static (double, Signal) On(int step, Signal sound) =>
        (TimeOf(step), step % 2 == 0 ? sound : sound * OffBeatLevel);

    private static Signal Perform(Voice voice, string line) => Signal.Arrange(
        from note in Notation.Read(line)
        select On(note.Start, voice(Notation.Pitch(note.Name), SecondsOf(note.Start, note.Length))));

    private static Signal Every(int steps, int from, Func<int, Signal> hit) =>
        Signal.Arrange(Enumerable.Sequence(from, Steps - 1, steps).Select(step => On(step, hit(step))));

    /// <summary>Tick in the first half of a bar, tock in the second.</summary>
    private static Signal Knock(int step) =>
        Noises.WoodBlock(Notation.Pitch(step % StepsPerBar < StepsPerBar / 2 ? "C6" : "G5"));

    private static Signal Strums() => Signal.Arrange(
        from chord in Notation.Read(ChordLine)
        from step in Enumerable.Range(chord.Start, chord.Length)
        join stroke in Notation.Read(StrumPattern) on step % StepsPerBar equals stroke.Start
        select On(step, Strum(chord.Name, upward: stroke.Name == "U", SecondsOf(step, stroke.Length))));

    private static Signal Strum(string chord, bool upward, double seconds)
    {
        var strings = PitchesOf(chord).Select(pitch => Voices.Pluck(pitch, seconds));
        return Signal.Arrange(
            (upward ? strings.Reverse() : strings).Select((sound, i) => (i * SecondsBetweenStrings, sound)));
    }

    /// <summary>The harmony swells in under the second part only, which sets the two apart.</summary>
    private static Signal HeldChords() => Signal.Arrange(
        from chord in Notation.Read(ChordLine)
        where chord.Start >= SecondPart
        from pitch in PitchesOf(chord.Name)
        select On(chord.Start, Voices.Pad(pitch, SecondsOf(chord.Start, chord.Length))));

    private static IEnumerable<double> PitchesOf(string chord) => Chords[chord].Split(' ').Select(Notation.Pitch);
}
