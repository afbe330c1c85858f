namespace Tandrove.Desktop;

internal static class Program
{
    private static int Main(string[] args) => CommandLine.Run(new System.CommandLine.RootCommand("Tandrove"), args);
}
