using Tarvo.DataService;

namespace Tandrove.Tests;

/// <summary>The test assembly as a program: it saves without end, so that a test can kill it in the act.</summary>
public static class Saver
{
    private const string Key = "Count";

    public static void Main(string[] args)
    {
        using var app = new App(new AppSettings(args[0]), new Catalogue());
        for (var count = ReadCounts().Max() + 1; ; count++)
        {
            // Long enough for a kill to fall in the middle of a write.
            var text = $"{count} {new string('x', 200_000)}";
            Preferences.Set(Key, text);
            app.Step(0);
            SaveStore.Save(Key, text);
            new JsonDataService().SaveData(Key, text, encrypted: false);
            Console.WriteLine(count);
        }
    }

    /// <summary>What each of the three stores holds; 0 where there is nothing.</summary>
    public static IEnumerable<int> ReadCounts()
    {
        var filed = File.Exists(App.DataPath(Key))
            ? new JsonDataService().LoadData<string>(Key, encrypted: false)
            : "0";
        return new[] { Preferences.GetText(Key, "0"), SaveStore.Load(Key, "0"), filed }
            .Select(text => int.Parse(text.Split(' ')[0], null));
    }
}
