namespace Tandrove.Desktop;

/// <summary>
/// Whether a frame must go to the window. The window keeps what it was last given, so a picture that did not change
/// is not sent again, unless the window lost it or it would land elsewhere.
/// </summary>
public sealed class Showing
{
    private (PixelSize Window, Viewport Picture)? _shown;

    /// <summary>The window's contents can no longer be trusted: it was uncovered, resized, restored or shown anew.</summary>
    public void Forget() => _shown = null;

    /// <param name="pictureChanged">Whether the picture differs from the one drawn before it.</param>
    public bool IsDue(bool pictureChanged, PixelSize window, Viewport picture)
    {
        var isDue = pictureChanged || _shown != (window, picture);
        _shown = (window, picture);
        return isDue;
    }
}
