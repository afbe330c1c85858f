/*
 * Checks a level file and two colours, has ChangeLevelColor load the level and swap the colours in
 * it, and prints the result as JSON. The changed level goes to the console only.
 */
using System.CommandLine;
using Tandrove.Desktop;

namespace Tandrove.Editor;

/// <summary>"recolor": prints a level with one colour replaced by another.</summary>
public static class RecolorVerb
{
    public static Command Create()
    {
        var file = ToolSymbols.Word("FILE", "A level file. It is left as it is.");
        var from = ToolSymbols.Word("OLD", "The colour to replace: a name, such as Red, or its number.");
        var to = ToolSymbols.Word("NEW", "The colour that takes its place.");
        var command = new Command("recolor", "Print a level with one colour replaced by another") { file, from, to };
        command.SetAction(given =>
        {
            var tool = new ChangeLevelColor
            {
                level = InputFile.ReadChecked(given.GetRequiredValue(file), LevelFile.Read),
                oldColor = NumberOf(given.GetRequiredValue(from)),
                newColor = NumberOf(given.GetRequiredValue(to)),
            };
            tool.LoadSingleLevel();
            tool.ChangeColor();
            Console.WriteLine(Json.Write(tool.levelLoaded));
        });
        return command;
    }

    /// <summary>
    /// TryParse alone would accept too much: it joins a list such as Red,Blue into one value, hence
    /// the comma test, and takes any number, so IsDefined turns away one that names no colour.
    /// </summary>
    private static int NumberOf(string name) =>
        !name.Contains(',') && Enum.TryParse<Colors>(name, ignoreCase: true, out var color)
        && color != Colors.None && Enum.IsDefined(color)
            ? (int)color
            : throw new BadInputException($"Unknown colour \"{name}\".");
}
