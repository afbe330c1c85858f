namespace Tandrove.Engine;

/// <summary>What the game asks of the machine. The window answers; without one, a request goes unheard.</summary>
public static class Device
{
    static Device() => ProcessState.OnReset(() => (CaptureRequested, OpenRequested) = (null, null));

    /// <summary>Gives the full path of the PNG file that the next picture is wanted in.</summary>
    public static event Action<string>? CaptureRequested;

    public static event Action<Uri>? OpenRequested;

    /// <param name="fileName">In the data folder, unless it is a full path.</param>
    public static void CaptureScreen(string fileName) => CaptureRequested?.Invoke(App.DataPath(fileName));

    /// <summary>Shows a folder or a page in whatever the user has for it.</summary>
    public static void Open(Uri address) => OpenRequested?.Invoke(address);
}
