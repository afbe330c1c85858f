namespace Tandrove.Editor;

/// <summary>
/// Music as text. A line is a row of equal steps: a name such as "C5" starts a note, "-" holds it for another step,
/// "." rests, and "|" marks a bar for the reader.
/// </summary>
internal static class Notation
{
    private const string Semitones = "C D EF G A B";
    private const double ConcertA = 440;

    /// <summary>The frequency of a natural note. All of the game's sound is in C major, so none clashes.</summary>
    public static double Pitch(string note)
    {
        var octavesFromA = note[1] - '4' + (Semitones.IndexOf(note[0]) - Semitones.IndexOf('A')) / 12.0;
        return ConcertA * Math.Pow(2, octavesFromA);
    }

    public static IEnumerable<(string Name, int Start, int Length)> Read(string line)
    {
        var steps = line.Split([' ', '|', '\n'], StringSplitOptions.RemoveEmptyEntries);
        return steps.Index()
            .Where(step => step.Item is not ("-" or "."))
            .Select(step => (step.Item, step.Index, 1 + steps.Skip(step.Index + 1).TakeWhile(s => s == "-").Count()));
    }

    /// <summary>Plays a line in strict time, with a step of the given seconds.</summary>
    public static Signal Play(Voice voice, double step, string line) =>
        Signal.Arrange(Read(line).Select(note => (note.Start * step, voice(Pitch(note.Name), note.Length * step))));
}
