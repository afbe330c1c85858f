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

    [DllImport(Xlib)]
    private static extern nint XOpenDisplay(nint name);

    [DllImport(Xlib)]
    private static extern nint XGetImage(
        nint display, nint window, int x, int y, int width, int height, nint planes, int format);

    [DllImport(Xlib)]
    private static extern nint XGetPixel(nint image, int x, int y);

    [DllImport(Xlib)]
    private static extern void XDestroyImage(nint image);

    [DllImport(Xlib)]
    private static extern void XCloseDisplay(nint display);
}
