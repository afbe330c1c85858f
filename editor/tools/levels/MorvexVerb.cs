/*
 * Offers three ways to work on a Morvex level from the command line: print it, draw it, or turn it
 * into a level file. Each action first passes the file through MorvexFile.Read, so bad input stops
 * it before a reader or workshop sees the level. Drawing and importing then work inside a Workshop
 * that lives for that one action, while printing opens none.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;
using Tandrove.Content;
using Tandrove.Desktop;

namespace Tandrove.Editor;

/// <summary>"morvex": reads, previews and imports a level of the Morvex format.</summary>
public static class MorvexVerb
{
    private static readonly ScreenMetrics PreviewScreen = ScreenMetrics.Phone with { Width = 1200, Height = 1200 };

    public static Command Create() =>
        new("morvex", "Work on a level of the Morvex format") { Read(), Preview(), Import() };

    private static Command Read()
    {
        var file = FileArgument();
        var command = new Command("read", "Print a level's text and what was found in it") { file };
        command.SetAction(given =>
        {
            // The reader gets the raw text, already checked, and Load must run before dataLevel is
            // looked at.
            var reader = new MorvexDataReader { morvexLevel = TextOf(given.GetRequiredValue(file)) };
            Workshop.Aloud(reader.Load);
            var level = reader.dataLevel.LevelData;
            Console.WriteLine(
                $"Vehicles: {level.CarInfo.Length}. Passengers: {level.GuestColor.Length}. "
                + $"Garages, which are not imported: {level.GarageInfo?.Length ?? 0}.");
        });
        return command;
    }

    private static Command Preview()
    {
        var (file, root) = (FileArgument(), ToolSymbols.Root());
        var command = new Command("preview", "Draw a level from above as ROOT/Assets/Source/Previews/FILE.png")
        {
            file, root,
        };
        command.SetAction(given =>
        {
            // Set before the workshop saves, since the picture's path is relative. For
            // levels/a.json it ends in Source/Previews/a.png, so files of the same name in
            // different folders share one path.
            OutputRoot.Folder = given.GetRequiredValue(root);
            var path = given.GetRequiredValue(file);
            var level = InputFile.Read(path, MorvexFile.Read);
            using var workshop = new Workshop(screen: PreviewScreen);
            MorvexPreview.Build(level);
            workshop.Photograph($"Source/Previews/{Path.GetFileNameWithoutExtension(path)}.png");
        });
        return command;
    }

    private static Command Import()
    {
        var (file, level, root) = (FileArgument(), ToolSymbols.LevelNumber(), ToolSymbols.Root());
        var factor = new Option<float>("--factor")
        {
            Description = "Multiplies every position.",
            HelpName = "F",
            DefaultValueFactory = _ => 1,
            CustomParser = Factor,
        };
        var command = new Command("import", "Build a level and write it as ROOT/_Source/LevelDataEdit/Level N.json")
        {
            file, factor, level, root,
        };
        command.SetAction(given => Import(
            given.GetRequiredValue(file),
            given.GetValue(factor),
            given.GetRequiredValue(level),
            given.GetRequiredValue(root)));
        return command;
    }

    /// <summary>
    /// The invariant culture makes 0.5 mean the same on every machine. Infinity, which 1e999 parses
    /// to, is refused along with NaN, 0 and negatives. The 0 returned after AddError goes unused,
    /// because the error keeps the command's action from running.
    /// </summary>
    private static float Factor(ArgumentResult given)
    {
        var text = given.Tokens[0].Value;
        if (float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var factor)
            && float.IsFinite(factor) && factor > 0)
        {
            return factor;
        }

        given.AddError($"--factor: \"{text}\" is not a number above 0.");
        return 0;
    }

    private static void Import(string file, float factor, int level, string root)
    {
        // Garages are not imported, so a level may lose all its vehicles on the way; no game of it could end.
        var (text, imported) = InputFile.Read(file, text => (text, MorvexFile.Read(text).LevelData));
        if (imported.CarInfo.Length == 0)
            throw new BadInputException($"{file}: it has no vehicles to import, so no game of it could end.");
        if (imported.GuestColor.Length == 0)
            throw new BadInputException($"{file}: it has no passengers, so no game of it could end.");

        // Opened only now, so that an empty level is refused before any scene is built.
        using var workshop = new Workshop();
        var maker = workshop.OpenDesignScene();
        // The text must be in place before the load, which fills vehicleDatas and passengers from
        // it.
        maker.morvexLevel = text;
        maker.MorvexLoadLevel(factor);
        // A finite factor can still overflow: 1e38 times a position of 100 is infinity. Length
        // squares the coordinates, so one near 1e20 is refused as well, though finite itself.
        if (maker.vehicleDatas.Exists(entry => !float.IsFinite(entry.position.Length())))
            throw new BadInputException($"--factor: {factor} puts a vehicle of {file} out of range.");

        // The import builds a board for play, moved and scaled; a file must hold it as it stands before that.
        workshop.Edit(LevelFile.Write(maker.vehicleDatas, maker.passengers));
        DesignBoard.WriteBack(level, root);
    }

    private static Argument<string> FileArgument() => ToolSymbols.Word("FILE", "A level in the Morvex format.");

    private static string TextOf(string file) => InputFile.ReadChecked(file, MorvexFile.Read);
}
