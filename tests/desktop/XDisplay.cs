using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;

namespace Tandrove.Tests;

/// <summary>Reads what a window of the X display really shows.</summary>
public static class XDisplay
{
    private const string Xlib = "libX11.so.6";
    private const int WholePixels = 2;
    private const int IsViewable = 2;
    private const string GameName = "Tandrove";

    public static List<nint> PixelsOf(nint window, int width, int height)
    {
        var display = Open();
        var image = XGetImage(display, window, 0, 0, width, height, planes: -1, WholePixels);
        List<nint> pixels =
            [.. Enumerable.Range(0, width * height).Select(i => XGetPixel(image, i % width, i / width))];
        XDestroyImage(image);
        XCloseDisplay(display);
        return pixels;
    }

    /// <summary>The windows shown at the display's top level that bear the name, with their sizes.</summary>
    public static List<(nint Id, int Width, int Height)> WindowsNamed(string name)
    {
        var display = Open();
        XQueryTree(display, XDefaultRootWindow(display), out _, out _, out var list, out var count);
        var children = new nint[count];
        if (count > 0)
            Marshal.Copy(list, children, 0, children.Length);

        List<(nint, int, int)> named = [];
        foreach (var window in children)
        {
            // Read whatever its encoding: the message box names itself in UTF-8, which the plainer call passes by.
            if (XGetWMName(display, window, out var title) == 0)
                continue;
            if (Marshal.PtrToStringUTF8(title.Value) == name
                && XGetWindowAttributes(display, window, out var attributes) != 0
                && attributes.MapState == IsViewable)
            {
                named.Add((window, attributes.Width, attributes.Height));
            }

            XFree(title.Value);
        }

        XFree(list);
        XCloseDisplay(display);
        return named;
    }

    /// <summary>
    /// Waits for a message box of the game's, not among the windows shown before, to show something: its ground, its
    /// button and its words. It is wide and low, unlike the game's own window, which may stand behind it.
    /// </summary>
    public static nint WaitForBox(List<(nint Id, int Width, int Height)> shown) => WaitFor(
        () =>
        {
            var (box, width, height) =
                WindowsNamed(GameName).Except(shown).FirstOrDefault(window => window.Width > window.Height);
            return box != 0 && PixelsOf(box, width, height).Distinct().Count() >= 3 ? box : 0;
        },
        "a box");

    /// <summary>
    /// Presses Return on the box, as a player at the keyboard does, until it is gone. A press that comes as it goes
    /// finds no window, and is no failure.
    /// </summary>
    public static void CloseBox(nint box) => WaitFor(
        () =>
        {
            if (!WindowsNamed(GameName).Exists(window => window.Id == box))
                return box;

            var window = box.ToString(CultureInfo.InvariantCulture);
            using var press = Process.Start("xdotool", ["key", "--window", window, "Return"]);
            press.WaitForExit();
            return 0;
        },
        "the box closed");

    /// <summary>A display that failed to open would crash the whole test run at the first call on it.</summary>
    private static nint Open()
    {
        var display = XOpenDisplay(0);
        var name = Environment.GetEnvironmentVariable("DISPLAY");
        return display != 0 ? display : throw new InvalidOperationException($"The display {name} did not open.");
    }

    private static nint WaitFor(Func<nint> found, string awaited)
    {
        for (var watch = Stopwatch.StartNew(); watch.Elapsed < TimeSpan.FromSeconds(90); Thread.Sleep(100))
        {
            if (found() is not 0 and var it)
                return it;
        }

        throw new TimeoutException($"After 90 s, still not {awaited}.");
    }

    [DllImport(Xlib)]
    private static extern nint XOpenDisplay(nint name);

    [DllImport(Xlib)]
    private static extern nint XDefaultRootWindow(nint display);

    [DllImport(Xlib)]
    private static extern int XQueryTree(
        nint display, nint window, out nint root, out nint parent, out nint children, out uint count);

    [DllImport(Xlib)]
    private static extern int XGetWMName(nint display, nint window, out TextProperty name);

    [DllImport(Xlib)]
    private static extern int XGetWindowAttributes(nint display, nint window, out WindowAttributes attributes);

    [DllImport(Xlib)]
    private static extern void XFree(nint data);

    [DllImport(Xlib)]
    private static extern nint XGetImage(
        nint display, nint window, int x, int y, int width, int height, nint planes, int format);

    [DllImport(Xlib)]
    private static extern nint XGetPixel(nint image, int x, int y);

    [DllImport(Xlib)]
    private static extern void XDestroyImage(nint image);

    [DllImport(Xlib)]
    private static extern void XCloseDisplay(nint display);

    [StructLayout(LayoutKind.Sequential)]
    private readonly struct WindowAttributes
    {
        public readonly int X, Y, Width, Height, BorderWidth, Depth;
        public readonly nint Visual, Root;
        public readonly int Class, BitGravity, WindowGravity, BackingStore;
        public readonly nuint BackingPlanes, BackingPixel;
        public readonly int SaveUnder;
        public readonly nint Colormap;
        public readonly int MapInstalled, MapState;
        public readonly nint AllEventMasks, OwnEventMask, DoNotPropagateMask;
        public readonly int OverrideRedirect;
        public readonly nint Screen;
    }

    [StructLayout(LayoutKind.Sequential)]
    private readonly struct TextProperty
    {
        public readonly nint Value;
        public readonly nint Encoding;
        public readonly int Format;
        public readonly nuint Length;
    }
}
