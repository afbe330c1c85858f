/*
 * Defines the "shots" command, which finds the stories by reflection and plays those whose names
 * begin with the given text. Create declares the command line and hands its values to Shoot. Shoot
 * checks them, makes the folder and gives each story a Studio of its own, while a single
 * Photographer serves them all.
 */
using System.CommandLine;
using System.Reflection;
using Tandrove.Desktop;

namespace Tandrove.Editor;

/// <summary>"shots": plays every story and keeps its pictures.</summary>
public static class ShotsVerb
{
    public static Command Create()
    {
        var folder = new Argument<string>("DIR") { Description = "Where the pictures go." };
        var screen = new ScreenOption();
        var only =
            new Option<string>("--only") { Description = "Only stories whose names begin so.", HelpName = "NAME" };
        var command = new Command("shots", "Photograph the game through the real renderer") { folder, screen, only };
        // Without --only the text is empty, and every name begins with that, so all stories are
        // played.
        command.SetAction(given =>
            Shoot(given.GetRequiredValue(folder), given.GetRequiredValue(screen), given.GetValue(only) ?? ""));
        return command;
    }

    private static void Shoot(string folder, ScreenMetrics screen, string only)
    {
        // Case counts: "popup-l" picks popup-loss, while "Popup" picks nothing.
        var stories = Stories().Where(story => story.Name.StartsWith(only, StringComparison.Ordinal)).ToList();
        // Checked before the folder is made, so a misspelt name leaves no empty folder behind.
        if (stories.Count == 0)
        {
            throw new BadInputException(
                $"--only: \"{only}\" begins none of {string.Join(", ", Stories().Select(story => story.Name))}.");
        }

        if (folder.Length == 0)
            throw new BadInputException("DIR: the folder's name is empty.");

        ToolSymbols.MakeFolder(folder, "DIR");
        using var photographer = new Photographer();
        foreach (var (name, play) in stories)
            play(new Studio(photographer, screen, Path.Combine(folder, name)));
    }

    /// <summary>
    /// A story needs no registration: a public static method with the attribute is enough. It must
    /// take a Studio and return nothing, or CreateDelegate throws, even when --only would have left
    /// that story out.
    /// </summary>
    private static IEnumerable<(string Name, Action<Studio> Play)> Stories() =>
        from type in typeof(ShotsVerb).Assembly.GetTypes()
        from method in type.GetMethods(BindingFlags.Static | BindingFlags.Public)
        from story in method.GetCustomAttributes<StoryAttribute>()
        orderby story.Name
        select (story.Name, method.CreateDelegate<Action<Studio>>());
}
