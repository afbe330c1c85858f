using Tandrove.Content;

namespace Tandrove.Editor;

/// <summary>The steps that the verbs take in the design scene.</summary>
public static class DesignBoard
{
    public static LevelMaker OpenDesignScene(this Driver game)
    {
        ServiceObjects.CreateWithoutAds();
        Scenes.Open(DesignScene.Name);
        game.RunFrames();
        return LevelMaker.Instance;
    }

    /// <summary>Builds a level's text in the file's own units, and waits until its pieces stand.</summary>
    public static void Edit(this Driver game, string levelText)
    {
        LevelMaker.Instance.level = levelText;
        LevelMaker.Instance.PlayToEdit();
        game.RunUntil(LevelMaker.Instance.LevelReady);
    }

    /// <summary>Writes the board, and copies that one file from the game's data folder to the caller's root.</summary>
    public static void WriteBack(int level, string root)
    {
        var name = LevelMaker.EditedFile(level);
        LevelMaker.Instance.GenerateLevel(level);

        var path = Path.GetFullPath(Path.Combine(root, name));
        ToolSymbols.MakeFolder(Path.GetDirectoryName(path)!, "--root");
        SafeFile.Write(path, File.ReadAllBytes(App.DataPath(name)));
        Console.WriteLine(path);
    }
}
