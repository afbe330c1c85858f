using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;

namespace Tandrove.Tests;

/// <summary>Reads what a window of the X display really shows.</summary>
public static class XDisplay
{
    private const string Xlib = "libX11.so.6";
    private const int WholePixels = 2;

    public static List<nint> PixelsOf(nint window, int width, int height)
    {
        var display = XOpenDisplay(0);
        var image = XGetImage(display, window, 0, 0, width, height, planes: -1, WholePixels);
        List<nint> pixels =
            [.. Enumerable.Range(0, width * height).Select(i => XGetPixel(image, i % width, i / width))];
        XDestroyImage(image);
        XCloseDisplay(display);
        return pixels;
    }

    /// <summary>The windows of the display's top level that bear the name, with their sizes.</summary>
    public static List<(nint Id, int Width, int Height)> WindowsNamed(string name)
    {
        var display = XOpenDisplay(0);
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
            if (Marshal.PtrToStringUTF8(title.Value) == name)
            {
                XGetGeometry(display, window, out _, out _, out _, out var width, out var height, out _, out _);
                named.Add((window, (int)width, (int)height));
            }

            XFree(title.Value);
        }

        XFree(list);
        XCloseDisplay(display);
        return named;
    }

    /// <summary>
    /// Waits for a message box of the game's that is not among the windows shown before: one wide and low, unlike the
    /// game's own window, which may stand hidden behind it.
    /// </summary>
    public static (nint Id, int Width, int Height) WaitForBox(List<(nint Id, int Width, int Height)> shown)
    {
        for (var watch = Stopwatch.StartNew(); watch.Elapsed < TimeSpan.FromSeconds(90); Thread.Sleep(50))
        {
            var boxes = WindowsNamed("Tandrove").Except(shown).Where(window => window.Width > window.Height).ToList();
            if (boxes is [var box, ..])
                return box;
        }

        throw new TimeoutException("After 90 s, still no box.");
    }

    /// <summary>Closes a box as a player at the keyboard does.</summary>
    public static void PressReturn(nint window) =>
        Command.Run("xdotool", "key", "--window", window.ToString(CultureInfo.InvariantCulture), "Return");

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
    private static extern int XGetGeometry(nint display, nint drawable, out nint root,
        out int x, out int y, out uint width, out uint height, out uint border, out uint depth);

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
    private readonly struct TextProperty
    {
        public readonly nint Value;
        public readonly nint Encoding;
        public readonly int Format;
        public readonly nuint Length;
    }
}
