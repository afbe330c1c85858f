using SDL;
using static SDL.SDL3;

namespace Tandrove.Desktop;

/// <summary>
/// Pixels, four bytes each from red to alpha, in memory that is given back the moment they are done with. Left to the
/// collector, unpacked atlas pages would be most of what the game holds.
/// </summary>
internal sealed unsafe class Surface : IDisposable
{
    // Beyond this the neighbours in an atlas would bleed into one another.
    private const int MostLevels = 4;

    private const SDL_PixelFormat Rgba = SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888;

    private Surface(SDL_Surface* any)
    {
        Handle = any->format == Rgba ? any : SDL_ConvertSurface(any, Rgba);
        if (Handle != any)
            SDL_DestroySurface(any);
    }

    public SDL_Surface* Handle { get; }
    public PixelSize Size => new(Handle->w, Handle->h);
    public nint Pixels => Handle->pixels;

    public static Surface Read(string path)
    {
        var read = SDL_LoadPNG(path);
        return read != null ? new Surface(read) : throw new BadInputException($"{path}: {SDL_GetError()}");
    }

    public static Surface Of(Texture texture)
    {
        if (texture.Path != null)
            return Read(texture.Path);

        var rgba = texture.LoadPixels().Rgba;
        var surface = new Surface(SDL_CreateSurface(texture.Width, texture.Height, Rgba));
        rgba.CopyTo(new Span<byte>((void*)surface.Pixels, texture.Width * texture.Height * 4));
        return surface;
    }

    /// <summary>A texture at its full size and at each half of that, ready to be drawn small.</summary>
    public static List<Surface> LevelsOf(Texture texture)
    {
        // With alpha multiplied in, clear pixels do not darken their neighbours as the picture shrinks.
        List<Surface> levels = [Of(texture)];
        SDL_PremultiplySurfaceAlpha(levels[0].Handle, linear: false);
        while (levels.Count < MostLevels && levels[^1].Size is { Width: > 1 and var width, Height: > 1 and var height })
        {
            levels.Add(
                new(SDL_ScaleSurface(levels[^1].Handle, width / 2, height / 2, SDL_ScaleMode.SDL_SCALEMODE_LINEAR)));
        }

        return levels;
    }

    public void Dispose() => SDL_DestroySurface(Handle);
}
