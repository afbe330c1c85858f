/*
 * Turns a level's text into a checked LevelData, and a board with its queue back into text.
 * Reading goes from JSON to Root, then through the checks of each entry and each queue colour, and
 * only then through LevelMakerExt into the model. A failed check throws a FormatException that
 * names the field or entry. Writing goes the opposite way and checks nothing.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text.Json;

/// <summary>Reads and writes the text of a level.</summary>
public static class LevelFile
{
    public static string Key(int number) => $"Level {number}";

    public static string Write(List<VehicleData> entries, List<Colors> queue) => Json.Write(ToRoot(entries, queue));

    public static Root ToRoot(List<VehicleData> entries, List<Colors> queue) =>
        new() { VD = LevelMakerExt.ParseToDummy(entries), pc = LevelMakerExt.ParseToInt(queue) };

    /// <summary>A level of which every piece can be built. Whether it can be won is not looked at.</summary>
    /// <exception cref="FormatException">Says in one line which entry is wrong, and how.</exception>
    public static LevelData Read(string text)
    {
        var root = Deserialize<Root>(text);
        Require(root is { VD: not null }, "VD is missing");
        Require(root.pc != null, "pc is missing");

        // Checked before the conversion, because the converters do not know an entry's index and
        // could not say which one is wrong.
        for (var i = 0; i < root.VD.Count; i++)
            CheckEntry(root.VD[i], $"VD[{i}]");

        var queue = LevelMakerExt.ParseToColors(root.pc);
        for (var i = 0; i < queue.Count; i++)
            CheckColor(queue[i], $"pc[{i}]");

        return new LevelData { vehicleDatas = LevelMakerExt.ParseToVehicleData(root.VD), passenger = queue };
    }

    internal static T? Deserialize<T>(string text)
    {
        try
        {
            return Json.Read<T>(text);
        }
        catch (JsonException error)
        {
            throw Json.Fault(error, "a level");
        }
    }

    private static void CheckEntry(Dummy? entry, string name)
    {
        // A null entry or a null list fails this pattern too, so the lines below can use both
        // lists.
        Require(entry is { t.Count: > 0, c.Count: > 0 }, $"{name}: t or c is empty");
        Require(entry.t.Count == entry.c.Count, $"{name}: t has {entry.t.Count} types, c has {entry.c.Count} colours");
        entry.t.ForEach(type => CheckType(type, name));
        entry.c.ForEach(color => CheckColor(color, name));
        Parse(LevelMakerExt.ParseToVector3, entry.p, $"{name}: p");
        var rotation = Parse(LevelMakerExt.ParseToQuaternion, entry.r, $"{name}: r");
        // Zero, subnormal and overflowing lengths are refused: "0,0,0,0" gives 0 and fails. Unit
        // length is not required: "0,0,0,2" gives 4 and passes.
        Require(float.IsNormal(rotation.LengthSquared()), $"{name}: r \"{entry.r}\" is no rotation");
    }

    internal static void CheckType(VehicleType type, string name) =>
        Require(type.GetMaxNumberPassenger() > 0, $"{name}: unknown type {(int)type}");

    /// <summary>
    /// None is a defined value, so it needs its own test; 11 fails because Brown, the last, is 10.
    /// </summary>
    internal static void CheckColor(Colors color, string name) =>
        Require(color != Colors.None && Enum.IsDefined(color), $"{name}: unknown colour {(int)color}");

    /// <summary>
    /// Puts the entry and field before the parser's complaint, as in: VD[2]: p "1,2" is not 3
    /// numbers joined by commas.
    /// </summary>
    private static T Parse<T>(Func<string, T> parse, string? text, string name)
    {
        try
        {
            return parse(text ?? "");
        }
        catch (FormatException error)
        {
            throw new FormatException($"{name} {error.Message}", error);
        }
    }

    internal static void Require([DoesNotReturnIf(false)] bool condition, string complaint)
    {
        if (!condition)
            throw new FormatException(complaint);
    }
}
