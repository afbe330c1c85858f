using System.CommandLine;
using Tandrove.Desktop;

namespace Tandrove.Editor;

/// <summary>"board": the level maker's design-time operations on a level file.</summary>
public static class BoardVerb
{
    private const int Unbalanced = 1;

    public static Command Create() => new("board", "Work on a level in the design scene") { Write(), Validate() };

    private static Command Write()
    {
        var file = ToolSymbols.Word("FILE", "The level to start from.");
        var moves = new Option<string[]>("--place")
        {
            Description = "Puts the piece of this index into VD at X, Z, turned clockwise from the top of the board.",
            HelpName = "INDEX=X,Z,DEGREES",
        };
        var (level, root) = (ToolSymbols.LevelNumber(), ToolSymbols.Root());
        var command = new Command("write", "Write a board back as ROOT/_Source/LevelDataEdit/Level N.json")
        {
            file, moves, level, root,
        };
        command.SetAction(given =>
        {
            var text = InputFile.ReadChecked(given.GetRequiredValue(file), LevelFile.Read);
            using var workshop = new Workshop();
            var maker = workshop.OpenDesignScene();
            workshop.Edit(text);
            foreach (var move in given.GetValue(moves) ?? [])
                Place(maker, move);

            DesignBoard.WriteBack(given.GetRequiredValue(level), given.GetRequiredValue(root));
        });
        return command;
    }

    private static Command Validate()
    {
        var file = ToolSymbols.Word("FILE", "A level file.");
        var command = new Command(
            "validate",
            "Check that each colour's passengers fill its seats; if not, print colour, seats, passengers and exit 1")
        {
            file,
        };
        command.SetAction(given =>
        {
            var maker = new LevelMaker { level = InputFile.ReadChecked(given.GetRequiredValue(file), LevelFile.Read) };
            var isBalanced = false;
            Workshop.Aloud(() => maker.LoadJson(0, () => isBalanced = maker.Validate()));
            Console.WriteLine(isBalanced ? "Balanced." : "Not balanced.");
            return isBalanced ? 0 : Unbalanced;
        });
        return command;
    }

    private static void Place(LevelMaker maker, string move)
    {
        if (move.Split('=') is not [var number, var pose] || !int.TryParse(number, out var index))
            throw new BadInputException($"--place: \"{move}\" is not INDEX=X,Z,DEGREES.");
        if (index < 0 || index >= maker.vehicleDatas.Count)
            throw new BadInputException($"--place: the level has no piece {index}.");

        try
        {
            var numbers = LevelMakerExt.ParseToVector3(pose);
            var piece = maker.Vehicles[index].Owner;
            (piece.Position, piece.Rotation) = (new Vector3(numbers[0], 0, numbers[1]), Space.Turn(yaw: numbers[2]));
        }
        catch (FormatException error)
        {
            throw new BadInputException($"--place: {error.Message}.");
        }
    }
}
