namespace Tandrove.Editor;

/// <summary>The colour tool: swaps one colour for another all through a level. It writes no file.</summary>
public sealed class ChangeLevelColor : Behaviour
{
    /// <summary>The text of a level file.</summary>
    public string level = "";

    public Root levelLoaded = null!;
    public int oldColor;
    public int newColor;
    public List<string> levelFile = [];
    public List<Root> levelFileLoaded = [];

    public void LoadSingleLevel() => levelLoaded = LoadSingleLevel(level);

    public Root LoadSingleLevel(string level) => Json.Read<Root>(level)!;

    public void ChangeColor() => ChangeColor(levelLoaded);

    public void ChangeColor(Root levelLoaded)
    {
        levelLoaded.pc.Replace(oldColor, newColor);
        foreach (var entry in levelLoaded.VD)
        {
            var numbers = LevelMakerExt.ParseToInt(entry.c);
            numbers.Replace(oldColor, newColor);
            entry.c = LevelMakerExt.ParseToColors(numbers);
        }
    }
}
