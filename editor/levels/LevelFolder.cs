using System.Text.Json;

namespace Tandrove.Editor;

/// <summary>The committed level files and their solutions.</summary>
public static class LevelFolder
{
    private static readonly string SolutionsPath = Repository.PathOf("tests", "data", "solutions.json");

    public static string PathOf(int level) => Repository.PathOf("assets", "levels", $"{LevelFile.Key(level)}.json");

    public static LevelDesign Read(string path) => InputFile.Read(path, LevelDesign.Parse);

    public static void Write(int level, LevelDesign design) => File.WriteAllText(PathOf(level), design.ToText());

    /// <summary>A winning order of taps for each level, by its number.</summary>
    public static Dictionary<int, int[]> ReadSolutions() =>
        JsonSerializer.Deserialize<Dictionary<int, int[]>>(File.ReadAllText(SolutionsPath))!;

    /// <summary>A line to a level, so that a changed level shows as one changed line.</summary>
    public static void WriteSolutions(IEnumerable<int[]> solutions)
    {
        var lines = solutions.Select((taps, index) => $"  \"{index + 1}\": {JsonSerializer.Serialize(taps)}");
        File.WriteAllText(SolutionsPath, $"{{\n{string.Join(",\n", lines)}\n}}\n");
    }
}
