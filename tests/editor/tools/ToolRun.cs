/*
 * Calls the editor's Main within the test process while the console's two writers are swapped for
 * strings. Output and Complaint hold the text of the latest Run only. The console belongs to the
 * whole process, so runs must not overlap.
 */
namespace Tandrove.Tests;

/// <summary>A scratch folder, and the editor's command line run on it as a designer would.</summary>
public sealed class ToolRun : IDisposable
{
    public string Root { get; } = Directory.CreateTempSubdirectory("tandrove-tools-").FullName;
    public string Output { get; private set; } = "";
    public string Complaint { get; private set; } = "";

    public string PathOf(string name) => Path.Combine(Root, name);

    public string Read(string name) => File.ReadAllText(PathOf(name));

    public void Write(string name, string text)
    {
        // Lets a test write "deep/Table.cs" without making the folder first.
        Directory.CreateDirectory(Path.GetDirectoryName(PathOf(name))!);
        File.WriteAllText(PathOf(name), text);
    }

    /// <param name="line">Split at spaces, with "~" for the scratch folder.</param>
    public int Run(string line)
    {
        var (usualOutput, usualErrors) = (Console.Out, Console.Error);
        using StringWriter output = new(), errors = new();
        Console.SetOut(output);
        Console.SetError(errors);
        try
        {
            // Empty words are kept, so two spaces pass an empty argument. "~" is replaced after
            // the split, so a folder name with spaces stays one argument.
            return Editor.Program.Main([.. line.Split(' ').Select(word => word.Replace("~", Root))]);
        }
        finally
        {
            // Done even when Main throws, so that later tests get the real console back.
            Console.SetOut(usualOutput);
            Console.SetError(usualErrors);
            (Output, Complaint) = (output.ToString(), errors.ToString());
        }
    }

    /// <summary>
    /// The message is put together after Run has returned, so it shows this run's text.
    /// </summary>
    public void Succeed(string line) => Assert.True(Run(line) == 0, Complaint + Output);

    public void Dispose() => Directory.Delete(Root, recursive: true);
}
