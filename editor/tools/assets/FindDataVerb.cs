using System.CommandLine;

namespace Tandrove.Editor;

/// <summary>"find-data": the search for data assets.</summary>
public static class FindDataVerb
{
    public static Command Create()
    {
        var folder = new Argument<string[]>("DIR")
        {
            Description = "Where to search; this checkout unless given.",
            Arity = ArgumentArity.ZeroOrOne,
        };
        var command = new Command("find-data", "Lists the source files that name the data assets' base class.") { folder };
        command.SetAction(given => FindData.Main(given.GetValue(folder) ?? []));
        return command;
    }
}
