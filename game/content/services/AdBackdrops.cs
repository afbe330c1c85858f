/*
 * Builds one canvas with two inactive backdrops, each driven by its own component: a plain one
 * with a wall and a caption, and one that adds a fading group, the logo and a close button.
 */
namespace Tandrove.Content;

/// <summary>What stands behind an app-open ad, so that the game is not glimpsed before the ad is there.</summary>
public static class AdBackdrops
{
    public static void Build(SceneObject parent)
    {
        var root = Overlays.Create(CanvasOrder.AdBackdrop);
        root.SetParent(parent);
        root.Add(new InitComponent { initOnAwake = true, initOnStart = false });

        Backdrop(root, "Plain backdrop").Add(new BgAdBlockLoading { backGroundColor = Theme.Backdrop });

        var backdrop = Backdrop(root, "Backdrop");
        backdrop.Add<Group>();
        backdrop.Picture(Art.Logo, 0, 200, 0.8f);
        var close = (Widget)backdrop.IconButton(Art.Close, Tone.Red, -94, -88).Owner;
        backdrop.Add(new BgAdBlock { backGroundColor = Theme.Backdrop, closeButton = close.From(Anchors.TopRight) });
        // This comes last, because it changes only the sounds and animators already under the
        // root.
        root.ApartFromGame();
    }

    /// <summary>
    /// The wall stops the pointer, so an active backdrop also keeps presses from what lies under
    /// it.
    /// </summary>
    private static Widget Backdrop(Widget root, string name)
    {
        var backdrop = root.Sheet(name);
        backdrop.Active = false;
        backdrop.Wall(Color.White);
        backdrop.Text("", Theme.Caption, 0, -140, 900);
        return backdrop;
    }
}
