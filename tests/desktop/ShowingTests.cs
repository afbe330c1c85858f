/*
 * Pins down when a frame is due to be sent: when the picture changed, when the window's size or
 * the picture's place is not what it was at the last call, or after Forget. IsDue remembers what
 * it was asked as well as answering, so the order of calls matters in both tests.
 */
using Tandrove.Desktop;

namespace Tandrove.Tests;

public sealed class ShowingTests
{
    private static readonly PixelSize Window = new(600, 900);
    /// <summary>
    /// The picture stands in the middle of the window: 47 + 506 + 47 = 600.
    /// </summary>
    private static readonly Viewport Picture = new(47, 0, new PixelSize(506, 900));

    public static TheoryData<string, bool, PixelSize, Viewport, bool> Frames => new()
    {
        { "the same picture, where it was", false, Window, Picture, false },
        { "a changed picture", true, Window, Picture, true },
        { "a wider window, the picture of the same size", false, Window with { Width = 700 }, Picture, true },
        { "the picture moved", false, Window, Picture with { Y = 10 }, true },
    };

    [Theory]
    [MemberData(nameof(Frames))]
    public void A_frame_is_sent_when_the_picture_changed_or_would_land_elsewhere(
        string _, bool pictureChanged, PixelSize window, Viewport picture, bool isDue)
    {
        var showing = new Showing();
        // Nothing has been sent yet, so even an unchanged picture is due; this call also sets the
        // state that the case is compared with.
        Assert.True(showing.IsDue(pictureChanged: false, Window, Picture));

        Assert.Equal(isDue, showing.IsDue(pictureChanged, window, picture));
        Assert.False(showing.IsDue(pictureChanged: false, window, picture));
    }

    [Fact]
    public void A_window_that_lost_its_contents_is_sent_the_still_picture_once()
    {
        var showing = new Showing();
        showing.IsDue(pictureChanged: true, Window, Picture);

        showing.Forget();

        Assert.True(showing.IsDue(pictureChanged: false, Window, Picture));
        Assert.False(showing.IsDue(pictureChanged: false, Window, Picture));
    }
}
