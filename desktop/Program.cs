using System.CommandLine;
using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;
using Tandrove.Content;

namespace Tandrove.Desktop;

internal static class Program
{
    private const bool IsDebugBuild =
#if DEBUG
        true;
#else
        false;
#endif

    internal const string LockFileName = "running.lock";

    private static int Main(string[] args)
    {
        var data = new Option<string>("--data")
        {
            Description = "The folder that keeps your progress.",
            HelpName = "DIR",
            DefaultValueFactory = _ => UsualDataFolder(),
        };
        var screen = new ScreenOption();
        var seed = new Option<int?>("--seed")
        {
            Description = "Makes chance repeat from run to run.",
            HelpName = "N",
            CustomParser = given => CommandLine.WholeNumber(given),
        };
        var command = new RootCommand("Tandrove, a colour-matching parking puzzle") { data, screen, seed };
        command.SetAction(given => Start(new AppSettings(MakeFolder(given.GetRequiredValue(data)))
        {
            Screen = given.GetRequiredValue(screen),
            Seed = given.GetValue(seed) ?? Random.Shared.Next(),
            IsDebugBuild = IsDebugBuild,
        }));
        return CommandLine.Run(command, args);
    }

    /// <summary>
    /// Where no terminal shows the standard error, as when the desktop starts the game, a refusal shows in a box too.
    /// </summary>
    private static void Start(AppSettings settings)
    {
        try
        {
            using var alone = HoldFolder(settings.DataFolder);
            Play(settings);
        }
        catch (BadInputException refusal) when (Console.IsErrorRedirected)
        {
            Window.ShowRefusal(refusal.Message);
            throw;
        }
    }

    private static void Play(AppSettings settings)
    {
        var atlas = new AtlasReader();
        using var window = new Window(settings.Screen);
        using var app = new App(settings, GameApp.CreateCatalogue());
        Log.KeepInFile();
        Log.Info($"Tandrove {App.Version}, seed {settings.Seed}, drawn by {window.Gpu.Name}");

        // The scene comes first, since the loop has to wait for the atlas.
        Scenes.Open(GameApp.FirstScene);
        using var loop = new WindowLoop(app, window, atlas);

        // Each signal that would end the process unasked gives the game its last write instead.
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, Quit);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Quit);
        using var quit = PosixSignalRegistration.Create(PosixSignal.SIGQUIT, Quit);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Quit);
        loop.Run();

        void Quit(PosixSignalContext signal)
        {
            signal.Cancel = true;
            loop.Quit();
        }
    }

    /// <summary>
    /// Keeps a second copy off the folder, where each would write its own progress over the other's. A folder that
    /// cannot take the lock file plays unguarded, as before.
    /// </summary>
    private static SafeFileHandle? HoldFolder(string folder)
    {
        try
        {
            return SafeFile.HoldAlone(Path.Combine(folder, LockFileName))
                ?? throw new BadInputException($"Tandrove is already running on the data folder \"{folder}\".");
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            return null;
        }
    }

    private static string UsualDataFolder() => Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Tandrove");

    private static string MakeFolder(string path)
    {
        if (path.Length == 0)
            throw new BadInputException("--data: the name is empty.");

        try
        {
            return Directory.CreateDirectory(path).FullName;
        }
        catch (Exception error) when (error is ArgumentException || SafeFile.IsFileError(error))
        {
            throw new BadInputException($"--data: \"{path}\" cannot be the data folder. {error.Message}");
        }
    }
}
