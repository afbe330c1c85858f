/*
 * Gathers the editor's verbs under one root command and passes it with the arguments to
 * CommandLine.Run, whose result becomes the process's exit code. A verb can be called once its
 * Create() stands in this list.
 */
using System.CommandLine;
using Tandrove.Desktop;

namespace Tandrove.Editor;

public static class Program
{
    public static int Main(string[] args) => CommandLine.Run(Verbs(), args);

    private static RootCommand Verbs() => new("Tandrove's design-time tools")
    {
        BakeVerb.Create(),
        BenchVerb.Create(),
        SoakVerb.Create(),
        PlayVerb.Create(),
        ShotsVerb.Create(),
        GenerateVerb.Create(),
        ClearDatabaseVerb.Create(),
        MakeKeyVerb.Create(),
        MorvexVerb.Create(),
        BoardVerb.Create(),
        RecolorVerb.Create(),
        CutTexturesVerb.Create(),
        StyleTextVerb.Create(),
        FindDataVerb.Create(),
        LevelsVerb.Create(),
    };
}
