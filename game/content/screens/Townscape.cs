namespace Tandrove.Content;

/// <summary>The sunny street that stands behind the loading bar, the cover and the home screen.</summary>
public static class Townscape
{
    /// <summary>The height above the foot of the screen at which a caption or a bar lies on the grass.</summary>
    public const float LawnY = 170;

    private const float PavementY = 660;
    private const float Reach = 1000;

    // Clear of the middle of the lawn, where the bar lies.
    private static readonly Vector2[] Daisies =
    [
        new(-680, 120), new(-600, 260), new(-490, 60), new(-455, 280), new(-425, 140), new(-290, 50), new(-200, 295),
        new(240, 290), new(320, 70), new(440, 150), new(470, 275), new(505, 50), new(610, 210), new(690, 90),
    ];

    public static Image Sky(this SceneObject parent) => parent.Sheet("Sky").Add(new Image(Art.Sky));

    /// <summary>The town with its clouds and traffic, measured from the foot of the screen.</summary>
    public static Widget Street(this SceneObject parent)
    {
        // The grass goes on below the screen, so that the street can bounce up before it drops away.
        const float Depth = PavementY + 400;
        var street = parent.Box("Street", 0, 0, 0, 0).From(Anchors.Bottom).FullWidth();
        Drift(street.Picture(Art.Cloud, 0, 1740, 0.9f), seconds: 90, start: 0.3f);
        Drift(street.Picture(Art.Cloud, 0, 1540, 0.6f), seconds: 130, start: 0.72f);
        Drift(street.Picture(Art.Cloud, 0, 1270, 1.1f), seconds: 70, start: 0.33f);
        Drift(street.Picture(Art.Cloud, 0, 1210, 0.7f), seconds: 110, start: 0.66f);
        street.Picture(Art.Town, 0, PavementY + Art.Town.Size.Y / 2 - 4);
        street.Plate(Art.Street, 0, PavementY - Depth / 2, Art.Street.Size.X, Depth);
        Array.ForEach(Daisies, spot => Daisy(street, spot));
        street.Picture(Art.Bushes, 110, 40).Widget.From(Anchors.BottomLeft);
        street.Picture(Art.Bushes, -110, 40).Widget.From(Anchors.BottomRight).LocalScale = new Vector3(-1, 1, 1);

        foreach (var (place, tone) in new[] { Tone.Red, Tone.Gold, Tone.Cyan, Tone.Green }.Index())
        {
            var waiting = street.Picture(Art.Passenger(tone), 190 + place * 58, PavementY + 26, 0.7f);
            waiting.Widget.Bob(reach: 3, seconds: 0.7f + place * 0.09f);
        }

        Drive(street.Picture(Art.Car(Tone.Cyan), 0, 580, 0.85f), seconds: -5, start: 0.6f);
        Drive(street.Picture(Art.Bus(Tone.Gold), 0, 500, 1.1f), seconds: 5.5f, start: 0.28f);
        Drive(street.Picture(Art.Car(Tone.Red), 0, 470, 0.95f), seconds: 5.5f, start: 0.02f);
        return street;
    }

    /// <summary>"Loading", set from the left so that the word stands still while its dots grow.</summary>
    public static Label LoadingCaption(this SceneObject parent, float y) =>
        parent.Text(LoadingDots.Bare, Theme.Caption with { StartsAtLeft = true }, 70, y, 380);

    private static void Daisy(Widget street, Vector2 spot)
    {
        const int Petals = 5;
        var daisy = street.Box("Daisy", spot.X, spot.Y, 0, 0);
        daisy.LocalScale = new Vector3(1, 0.8f, 1) * (1.2f - spot.Y / 700);
        for (var petal = 0; petal < Petals; petal++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * petal / Petals + spot.X);
            daisy.Plate(Art.Capsule, 12 * cos, 12 * sin, 17, 16);
        }

        daisy.Plate(Art.Capsule, 0, 0, 15, 14).Color = Theme.Gold;
    }

    private static void Drift(Image cloud, float seconds, float start)
    {
        cloud.Alpha = 0.85f;
        cloud.Widget.Loop(seconds, (widget, share) =>
            widget.AnchoredPosition = widget.AnchoredPosition with { X = Across(start + share) });
    }

    /// <param name="seconds">Below 0 for the lane that runs to the left.</param>
    private static void Drive(Image vehicle, float seconds, float start)
    {
        const float BumpsPerCrossing = 18;
        var (heading, y) = (Math.Sign(seconds), vehicle.Widget.AnchoredPosition.Y);
        vehicle.Widget.LocalScale = new Vector3(heading, 1, 1);
        vehicle.Widget.Loop(Math.Abs(seconds), (widget, share) => widget.AnchoredPosition =
            new Vector2(heading * Across(start + share), y + 3 * Math.Abs(float.SinPi(share * BumpsPerCrossing))));
    }

    private static float Across(float share) => float.Lerp(-Reach, Reach, share % 1);
}
