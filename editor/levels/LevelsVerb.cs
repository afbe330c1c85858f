/*
 * Builds the "levels" command and does the work of its subcommands. Check reads level files and
 * prints their figures; Generate makes the set in memory, checks it, and only then writes levels,
 * solutions and plot; the sheet is left to ContactSheet. Check and Generate both go through
 * Verdict, which prints the faults and turns them into the exit code.
 */
using System.CommandLine;

namespace Tandrove.Editor;

/// <summary>"levels": makes the committed set again, checks level files, and pictures the set.</summary>
public static class LevelsVerb
{
    private const int FaultFound = 1;

    public static Command Create()
    {
        var generate = new Command("generate", "Make every level from its seed, with the solutions and the plot");
        generate.SetAction(_ => Generate(Console.Out));

        var files = new Argument<string[]>("FILE")
        {
            Description = "Level files; with none, the set and its curve",
            Validators = { result => ToolSymbols.RefuseEmpty(result, "FILE") },
        };
        var check = new Command("check", "Name the faults of levels and print their figures") { files };
        check.SetAction(parsed => Check(parsed.GetValue(files) ?? [], Console.Out));

        var sheet = new Command("sheet", "Photograph every level for docs/levels.jpg");
        sheet.SetAction(_ => ContactSheet.Write(Repository.PathOf("docs", "levels.jpg")));

        return new Command("levels", "Generate, check and picture the levels") { generate, check, sheet };
    }

    /// <returns>The exit code.</returns>
    public static int Check(string[] files, TextWriter output)
    {
        var paths = files.Length > 0 ? files : [.. LevelCurve.Levels.Select(LevelFolder.PathOf)];
        var reports = LevelCheck.RunAll([.. paths.Select(LevelFolder.Read)]);

        output.WriteLine(LevelReport.Heading);
        foreach (var (path, report) in paths.Zip(reports))
            output.WriteLine(report.Row(Path.GetFileNameWithoutExtension(path)));

        // Files picked by hand need not be the whole set in order, so the rules between levels are
        // left out for them.
        return Verdict(paths, reports, files.Length > 0 ? [] : SetCheck.Faults(reports), output);
    }

    private static int Generate(TextWriter output)
    {
        var made = 0;
        // Interlocked keeps the count right even when levels are reported at the same time. The
        // count shows progress and need not agree with the level's number.
        var levels = LevelSet.Generate((number, outline, level) => output.WriteLine(
            $"{Interlocked.Increment(ref made),3}/{LevelCurve.LevelCount}  level {number}: {outline}, " +
            $"{level.VehicleCount} vehicles"));

        // What is checked is the text, with its rounding; and a faulty set never replaces the committed one.
        var reports = LevelCheck.RunAll([.. levels.Select(level => LevelDesign.Parse(level.ToText()))]);
        if (Verdict(LevelCurve.Levels.Select(LevelFile.Key), reports, SetCheck.Faults(reports), output) == FaultFound)
            return FaultFound;

        foreach (var (number, level) in LevelCurve.Levels.Zip(levels))
            LevelFolder.Write(number, level);
        // Solution and Rates are not null here: a report that lacks either carries a fault, and
        // the return above has then ended the run.
        LevelFolder.WriteSolutions(reports.Select(report => report.Solution!));
        File.WriteAllText(
            Repository.PathOf("docs", "win-rates.svg"),
            WinRatePlot.Draw([.. reports.Select(report => report.Rates!.Value)]));
        return 0;
    }

    /// <summary>
    /// Names and reports are matched by position, so both must be in the same order. Faults of the
    /// set come after those of single levels and carry no file name.
    /// </summary>
    private static int Verdict(
        IEnumerable<string> names, LevelReport[] reports, IEnumerable<string> setFaults, TextWriter output)
    {
        var faults = names
            .Zip(reports, (name, report) => report.Faults.Select(fault => $"{name}: {fault}"))
            .SelectMany(lines => lines)
            .Concat(setFaults)
            .ToList();
        faults.ForEach(output.WriteLine);
        output.WriteLine($"levels checked: {reports.Length}, faults: {faults.Count}");
        return faults.Count > 0 ? FaultFound : 0;
    }
}
