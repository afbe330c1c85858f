/*
 * Sets up the camera and the loading canvas, and gives the parts of the screen to one Loading
 * component. The bar and its caption hang on the street, so they go wherever it slides.
 */
namespace Tandrove.Content;

/// <summary>The first thing seen. All but the sky slides away, and the main scene opens under the same sky.</summary>
public static class LoadingScreen
{
    private static readonly Color SkyBlue = Color.Hex(0x74D0FF);

    public static void Build()
    {
        new SceneObject("Camera").Add(new Camera { Background = SkyBlue });
        new SceneObject("Screen fit").Add(new ScreenScaleHandle { notUse = true });

        var canvas = Canvases.Create(CanvasOrder.Cover);
        canvas.Sky();
        var street = canvas.Street();
        var lawn = street.Fitted("Progress", Anchors.Middle, Townscape.LawnY);
        // The track is 34 wider than the fill, which leaves 17 at each end.
        var track = lawn.Plate(Art.BarTrack, 0, 30, Art.BarFill.Size.X + 34, Art.BarTrack.Size.Y);

        var logo = canvas.Fitted("Logo", Anchors.Middle, -110).Picture(Art.Logo);
        (logo.Alpha, logo.Owner.Active) = (0, false);
        // The sky for the transition is made last, after the street and the logo, so it lies over
        // them.
        canvas.Add(new Loading
        {
            transitionScene = canvas.Add<Group>(),
            logo = logo,
            fill = track.Owner.Picture(Art.BarFill),
            fillObject = street,
            text = lawn.LoadingCaption(-66),
            scenePath = MainScene.Name,
            transition = canvas.Sky(),
        });
    }
}
