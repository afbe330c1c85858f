using System.Globalization;

// Which file a level plays.
public sealed partial class GameController
{
    /// <summary>The file numbers of level 1, level 2 and so on.</summary>
    public static List<int> LevelOrder = [];

    public static bool IsUsingNewFlow() =>
        Preferences.GetInt(GamePattern.NewLevelFlow, GamePattern.NewLevelFlowDefault) == 1;

    public static int MaxLevel() => LevelOrder.Count;

    /// <summary>Levels past the end of the order play its last one again.</summary>
    public static int FileOf(int level)
    {
        var position = Math.Min(level, MaxLevel());
        if (position >= 1)
            return IsUsingNewFlow() ? LevelOrder[position - 1] : position;

        Log.Error($"Failed map: {level}");
        return level;
    }

    public void LoadLevelOrder()
    {
        var order = Preferences.GetText(GamePattern.LevelOrder, GamePattern.LevelOrderDefault);
        Common.Log("Current Order: {0}", order);
        try
        {
            LevelOrder = ParseOrder(order);
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            Log.Error($"\"{GamePattern.LevelOrder}\" is damaged, so its default is used: {error.Message}");
            LevelOrder = ParseOrder(GamePattern.LevelOrderDefault);
        }
    }

    private static List<int> ParseOrder(string order) => [.. order.Split(',').Select(ParseFile)];

    // An entry that names no file would refuse its level at every try, for as long as it stays stored.
    private static int ParseFile(string number)
    {
        var file = int.Parse(number, CultureInfo.InvariantCulture);
        return file is >= 1 and <= GamePattern.LevelFileCount
            ? file
            : throw new FormatException($"there is no level file {file}");
    }
}
