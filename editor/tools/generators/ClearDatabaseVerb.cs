using System.CommandLine;
using Tandrove.Desktop;
using Tarvo.DataService;

namespace Tandrove.Editor;

/// <summary>"clear-database": deletes what a class of accessors has stored.</summary>
public static class ClearDatabaseVerb
{
    public static Command Create()
    {
        var name = ToolSymbols.Word("NAME", "The database's name.");
        var data = ToolSymbols.Folder("--data", "The game's data folder.");
        var command = new Command("clear-database", "Delete the files of a data folder whose names hold NAME_")
        {
            name, data,
        };
        command.SetAction(given => Clear(given.GetRequiredValue(name), given.GetRequiredValue(data)));
        return command;
    }

    private static void Clear(string name, string dataFolder)
    {
        if (!Directory.Exists(dataFolder))
            throw new BadInputException($"--data: there is no folder \"{dataFolder}\".");

        using var workshop = new Workshop(dataFolder);
        Workshop.Aloud(new DatabaseConfigs { databaseName = name }.ClearDatabase);
    }
}
