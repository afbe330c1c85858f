/*
 * Checks what follows from the size, density and insets of a screen: the device type, the scaling
 * of a canvas, the size of a camera and the safe area. On starts an app with the given screen, and
 * each test then adds the component or asks the checker that reads it.
 */
using Tandrove.Content;
using Tarvo.CustomUI;

namespace Tandrove.Tests;

public class ScreenFitTests
{
    /// <summary>
    /// The second case measures 2560 / 264 = 9.7 inches across with a ratio of 1.33. The third is
    /// about 10 inches but has a ratio of 1.78, so it is a tablet that keeps its banner. The last
    /// has no known density and counts as a tablet.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 420, false, false)]
    [InlineData(1536, 2048, 264, true, true)]
    [InlineData(1080, 1920, 220, true, false)]
    [InlineData(1000, 2100, 330, false, false)]
    [InlineData(1080, 1920, 0, true, false)]
    public void Only_a_squarish_tablet_goes_without_a_banner(int width, int height, int dpi, bool tablet, bool except)
    {
        using var app = On(new ScreenMetrics(width, height, dpi));
        // The answer is false for a tablet too until GetDeviceType has run, so callers must ask
        // for the type first.
        Assert.False(DeviceTypeChecker.ExceptBannerDevice());

        Assert.Equal(tablet, DeviceTypeChecker.GetDeviceType() == ENUM_Device_Type.Tablet);
        Assert.Equal(except, DeviceTypeChecker.ExceptBannerDevice());
    }

    /// <summary>
    /// With a height of 1000 the ratios are 0.4, 0.6 and 0.8, and each step of 0.2 adds 0.35 to the
    /// match.
    /// </summary>
    [Theory]
    [InlineData(400, 0.3f)]
    [InlineData(600, 0.65f)]
    [InlineData(800, 1)]
    public void A_wider_screen_scales_more_by_height(int width, float match)
    {
        using var app = On(new ScreenMetrics(width, 1000, 200));
        var root = Canvases.Create(CanvasOrder.Display);
        root.Get<Canvas>().Camera = new SceneObject("Eye").Add<Camera>();

        Assert.Equal(match, root.Add<CustomCanvas>().CanvasScaler.Match, 1e-4f);
    }

    /// <summary>
    /// The picture is 6 × 3 = 18 wide and 3 × 3 = 9 high. Half the height gives 4.5. Fitting the
    /// width on a 9:16 screen gives 18 / 0.5625 / 2 = 16, and Area takes this larger size so that
    /// the whole picture fits.
    /// </summary>
    [Theory]
    [InlineData(CameraAutoFit.FitType.Height, 4.5f)]
    [InlineData(CameraAutoFit.FitType.Width, 16)]
    [InlineData(CameraAutoFit.FitType.Area, 16)]
    public void A_camera_is_fitted_to_a_wide_picture(CameraAutoFit.FitType fitType, float size)
    {
        using var app = new TestApp();
        var rink = new Widget("Rink") { Size = new Vector2(6, 3), LocalScale = new Vector3(3) }.Add(new Image());
        var camera = new SceneObject("Eye").Add<Camera>();

        camera.Owner.Add(new CameraAutoFit { cameras = [camera], rink = rink, fitType = fitType });

        Assert.Equal(size, camera.OrthographicSize, 1e-4f);
    }

    [Fact]
    public void The_safe_area_is_applied_once_and_only_on_the_axes_asked_for()
    {
        using var app = On(new ScreenMetrics(1000, 2000, 400, new Insets(50, 200, 50, 100)));
        var sheet = new Widget("Sheet", Canvases.Create(CanvasOrder.Display)).Stretch();

        sheet.Add(new SafeArea { ConformX = false, Logging = true });
        app.RunFrames(3);

        // The bottom inset gives 100 / 2000 = 0.05 and the top one (2000 - 200) / 2000 = 0.9. The
        // side insets of 50 have no effect because ConformX is off. A single message after three
        // frames shows that the area was applied once.
        Assert.Equal((new Vector2(0, 0.05f), new Vector2(1, 0.9f)), (sheet.AnchorMin, sheet.AnchorMax));
        Assert.Equal(
            "New safe area applied to Sheet: x=0, y=100, w=1000, h=1700 on full extents w=1000, h=2000",
            Assert.Single(app.Logged).Message);
    }

    private static TestApp On(ScreenMetrics screen) => new(settings => settings with { Screen = screen });
}
