using System.CommandLine;

namespace Tandrove.Editor;

/// <summary>"find-data": the search for data assets.</summary>
public static class FindDataVerb
{
    public static Command Create()
    {
        var folder = ToolSymbols.Word("DIR", "The folder to search, with all that lies below it.");
        var command = new Command("find-data", "List the sources that name the data assets' base class") { folder };
        command.SetAction(given => FindData.Main([given.GetRequiredValue(folder)]));
        return command;
    }
}
