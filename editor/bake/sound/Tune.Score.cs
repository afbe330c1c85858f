/*
 * Holds the score as text on one grid of 128 steps, sixteen bars of eight, which the rest of the
 * class reads through Notation.Read and turns into seconds with TimeOf. A note's place in its line
 * is its timing, so a symbol added or dropped shifts the rest of that part against the band. Each
 * name in ChordLine must be a key of Chords, or the lookup throws.
 */
namespace Tandrove.Editor;

// Sixteen bars in quavers. The marimba skips through the first eight, the ocarina sings the second eight, and the
// bell answers wherever either draws breath.
internal static partial class Tune
{
    /// <summary>
    /// The pickup at steps 125 to 127 leads over the loop's seam into the E5 at step 0. The marimba
    /// voice ignores length, so a hold here sounds no different from a rest.
    /// </summary>
    private const string MarimbaLine = """
        E5 -  G5 E5 C5 -  D5 E5 | A5 -  G5 E5 -  -  .  .  | F5 -  A5 F5 C5 -  D5 E5 | G5 -  E5 D5 -  -  .  .
        E5 -  G5 E5 C5 -  D5 E5 | A5 -  C6 A5 E5 -  G5 -  | F5 -  A5 F5 D5 -  B4 D5 | C5 -  -  -  .  .  .  .
        .  .  .  .  .  .  .  .  | .  .  .  .  .  .  .  .  | .  .  .  .  .  .  .  .  | .  .  .  .  .  .  .  .
        .  .  .  .  .  .  .  .  | .  .  .  .  .  .  .  .  | .  .  .  .  .  .  .  .  | .  .  .  .  .  G4 C5 D5
        """;

    private const string LowMarimbaLine = """
        .  .  .  .  .  .  .  .  | .  .  .  .  .  .  .  .  | .  .  .  .  .  .  .  .  | .  .  .  .  .  .  .  .
        .  .  .  .  .  .  .  .  | .  .  .  .  .  .  .  .  | .  .  .  .  .  .  .  .  | .  .  .  .  .  .  .  .
        .  .  A4 C5 .  .  .  .  | .  .  G4 B4 .  .  .  .  | .  .  G4 B4 .  .  .  .  | .  .  E4 A4 .  .  .  .
        .  .  F4 A4 .  .  .  .  | .  .  .  .  .  G4 C5 E5 | C5 -  .  .  A4 -  .  .  | B4 -  .  .  .  .  .  .
        """;

    /// <summary>
    /// Holds count here: A5 at step 64 lasts five steps, 2.58 beats or about 1.61 seconds.
    /// </summary>
    private const string OcarinaLine = """
        .  .  .  .  .  .  .  .  | .  .  .  .  .  .  .  .  | .  .  .  .  .  .  .  .  | .  .  .  .  .  .  .  .
        .  .  .  .  .  .  .  .  | .  .  .  .  .  .  .  .  | .  .  .  .  .  .  .  .  | .  .  .  .  .  C5 E5 G5
        A5 -  -  -  -  G5 F5 A5 | G5 -  -  -  D5 -  .  .  | G5 -  -  -  -  F5 E5 G5 | E5 -  -  -  C5 -  .  .
        F5 -  -  -  -  E5 D5 F5 | E5 -  G5 -  C6 -  -  -  | A5 -  G5 -  F5 -  E5 -  | D5 -  -  -  -  .  .  .
        """;

    /// <summary>
    /// Odd steps come late and softer: E6 at step 13 falls at 4.11 seconds and 0.78 of its level,
    /// C6 at step 14 at 4.375 and full.
    /// </summary>
    private const string BellLine = """
        .  .  .  .  .  .  .  .  | .  .  .  .  .  E6 C6 .  | .  .  .  .  .  .  .  .  | .  .  .  .  .  D6 B5 .
        .  .  .  .  .  .  .  .  | .  .  .  .  .  .  .  .  | .  .  .  .  .  .  .  .  | .  .  G5 E6 C6 .  .  .
        .  .  .  .  .  .  .  .  | .  .  .  .  .  G5 B5 D6 | .  .  .  .  .  .  .  .  | .  .  .  .  .  A5 C6 E6
        .  .  .  .  .  .  .  .  | .  .  .  .  .  .  G6 .  | .  .  .  .  .  .  .  .  | .  .  D6 B5 G5 .  .  .
        """;

    /// <summary>
    /// Length sets when the string is damped, so the rests keep the notes apart.
    /// </summary>
    private const string BassLine = """
        C3 -  -  .  G2 -  -  .  | A2 -  -  .  E2 -  -  .  | F2 -  -  .  C3 -  A2 .  | G2 -  -  .  A2 .  B2 .
        C3 -  -  .  G2 -  -  .  | A2 -  -  .  C3 -  -  .  | D3 -  -  .  G2 -  -  .  | C3 -  -  .  G2 .  E2 .
        F2 -  -  F2 C3 -  -  .  | G2 -  -  G2 B2 -  -  .  | E2 -  -  E2 B2 -  -  .  | A2 -  -  A2 E2 -  -  .
        D2 -  -  D2 A2 -  -  .  | E2 -  -  E2 G2 -  -  .  | F2 -  -  F2 A2 -  -  .  | G2 -  -  .  G2 .  B2 .
        """;

    /// <summary>
    /// Strums sound only on steps that a chord covers, so holds must fill the bar. In bar seven, Dm
    /// takes the stroke at step 50, G those at 53 and 54. HeldChords takes only chords that start
    /// at step 64 or later.
    /// </summary>
    private const string ChordLine = """
        C  -  -  -  -  -  -  -  | Am -  -  -  -  -  -  -  | F  -  -  -  -  -  -  -  | G  -  -  -  -  -  -  -
        C  -  -  -  -  -  -  -  | Am -  -  -  -  -  -  -  | Dm -  -  -  G  -  -  -  | C  -  -  -  -  -  -  -
        F  -  -  -  -  -  -  -  | G  -  -  -  -  -  -  -  | Em -  -  -  -  -  -  -  | Am -  -  -  -  -  -  -
        Dm -  -  -  -  -  -  -  | C  -  -  -  -  -  -  -  | F  -  -  -  -  -  -  -  | G  -  -  -  G7 -  -  -
        """;

    /// <summary>The strumming hand's bar: down and up strokes.</summary>
    private const string StrumPattern = ".  .  D  .  .  U  D  . ";

    /// <summary>Close voicings under the melody, so that each chord moves little to reach the next.</summary>
    private static readonly Dictionary<string, string> Chords = new()
    {
        ["C"] = "C4 E4 G4",
        ["Dm"] = "D4 F4 A4",
        ["Em"] = "B3 E4 G4",
        ["F"] = "C4 F4 A4",
        ["G"] = "B3 D4 G4",
        ["G7"] = "B3 F4 G4",
        ["Am"] = "C4 E4 A4",
    };
}
