/*
 * Builds models straight into a scene, with no level opened, and photographs them. Show sets up
 * the camera, runs the caller's build action inside World.Build, adds the town and lets the game
 * run briefly. Stand gives each model a root placed relative to the middle of the lot, and Vehicle
 * and Figure build on such a root and paint it. Fleet combines these into a grid of every paint in
 * each of the listed vehicle types, and lets its caller dress each vehicle.
 */
using Tandrove.Content;

namespace Tandrove.Editor;

/// <summary>The pieces and the effects on the empty lot, close up.</summary>
public static class ModelStories
{
    private static readonly VehicleType[] Types =
        [VehicleType.FourSeater, VehicleType.SixSeater, VehicleType.TenSeater];
    /// <summary>
    /// Both the point that the close-up cameras look at and the origin for Stand, so moving it
    /// moves camera and models together.
    /// </summary>
    private static readonly Vector3 LotMiddle = new(0, 0, -5.3f);

    [Story("models-town")]
    public static void EmptyTown(Studio studio)
    {
        using var game = Show(studio, Layout.CameraTarget, Layout.ViewWidth, () => { });
        studio.Snap();
    }

    /// <summary>
    /// Turns the vehicles in steps of 12 degrees around two opposite headings: paints 0 to 4 get
    /// 156 to 204, paints 5 to 9 get -24 to 24. Together they show both ends of the models from
    /// slightly different sides.
    /// </summary>
    [Story("models-roofed")]
    public static void Roofed(Studio studio) => Fleet(studio, (vehicle, _, index) =>
        vehicle.Door.Parent!.LocalRotation = Space.Turn(yaw: index % 5 * 12 + (index < 5 ? 156 : -24)));

    [Story("models-open")]
    public static void Open(Studio studio) => Fleet(studio, (vehicle, paint, index) =>
    {
        (vehicle.Roof.Active, vehicle.Interior.Owner.Active) = (false, true);
        // Fills the seats from none to all across a row. The product is divided last, in whole
        // numbers, so six seats give 0, 1, 3, 4 and 6 figures.
        foreach (var seat in vehicle.Seats.Take(index % 5 * vehicle.Seats.Length / 4))
            Figure(seat, paint, scale: 0.8f).Animator.SetFlag("Sit", true);
    });

    [Story("models-cast")]
    public static void Cast(Studio studio)
    {
        using var game = Show(studio, LotMiddle, width: 10, () =>
        {
            var paints = Paints.Create();
            for (var i = 0; i < paints.Count; i++)
            {
                Figure(Stand(0.9f * i - 4, 7.5f, yaw: i < 5 ? -90 : 180), paints[i], scale: 1.2f);
                // Each walker is turned 36 degrees further than the one before, so ten paints
                // would make a full circle.
                Figure(Stand(0.9f * i - 4, 5.5f, yaw: 36 * i), paints[i], scale: 1.2f).Animator.SetFlag("Walk", true);
            }

            for (var i = 0; i < 4; i++)
            {
                // The four garages stand 2.4 apart and are each turned 75 degrees further. They
                // take paints 1, 3, 5 and 7 and count 2, 5, 8 and 11, so that a counter with two
                // digits is seen as well.
                var garage = GarageModel.Build(Stand(2.4f * i - 3.6f, 2, yaw: 180 + 75 * i));
                (garage.NextColor.Material, garage.Counter.Text) = (paints[2 * i + 1], $"{3 * i + 2}");
            }

            var helicopter = Stand(-2, -4.5f, yaw: 130);
            helicopter.Position += Space.Up * 1.3f;
            HelicopterModel.Build(helicopter);
            Vehicle(Stand(3, -4, yaw: 200), VehicleType.FourSeater, paints[2]);
            FingerModel.Build(new SceneObject("Finger") { Position = LotMiddle + new Vector3(2, 3, -4) });
            CoinModel.Build(Stand(3, -7.5f).Joint("Coin", Space.Up / 2));
        });
        studio.Snap();
    }

    [Story("models-effects")]
    public static void Effects(Studio studio)
    {
        using var game = Show(studio, LotMiddle, width: 10, () =>
        {
            BoardEffects.Build();
            Vehicle(Stand(2, -4), VehicleType.SixSeater, Paints.Create()[1]);
        });
        var emotes = EmojiController.Instance;
        // Concat holds on to the first happyAnim, so replacing that property inside the loop does
        // not disturb the walk through the moods.
        foreach (var (i, mood) in emotes.happyAnim.Concat(emotes.sadAnim).Index())
        {
            // With a single mood in the list, Play has no other to choose. The sad moods are shown
            // through the happy list in the same way.
            emotes.happyAnim = [mood];
            // Four to a row: mood 5 has column 1 and row 1, hence x = -1.1 and z = 3.
            emotes.Play(LotMiddle + new Vector3(i % 4 * 2.2f - 3.3f, 0, 6 - i / 4 * 3), isHappy: true);
        }

        // The emotes get a head start of half a second over the two effects, so both pictures
        // catch the emotes at a later age than the sparks.
        game.RunSeconds(0.5f);
        VfxManager.Instance.GetEffect(VfxType.CollideSpark, true).Play(LotMiddle + new Vector3(-2.5f, 0, -4));
        VfxManager.Instance.GetEffect(VfxType.BusFull, true).Play(LotMiddle + new Vector3(2, 0, -4));
        game.RunSeconds(0.13f);
        studio.Snap("early");
        game.RunSeconds(0.3f);
        studio.Snap("late");
    }

    private static void Fleet(Studio studio, Action<VehicleParts, Material, int> dress)
    {
        using var game = Show(studio, LotMiddle, width: 10, () =>
        {
            foreach (var (i, paint) in Paints.Create().Index())
            {
                foreach (var (row, type) in Types.Index())
                {
                    // Paints 0 to 4 fill the upper block and the next five a block 9.6 lower, as i
                    // / 5 is a whole number. The types lie 0, 2.7 and 6 below the top of their
                    // block, so the gap grows along with the number of seats.
                    var z = 8.6f - i / 5 * 9.6f - row * (2.4f + 0.3f * row);
                    dress(Vehicle(Stand(i % 5 * 1.9f - 3.8f, z), type, paint), paint, i);
                }
            }
        });
        studio.Snap();
    }

    private static Driver Show(Studio studio, Vector3 target, float width, Action build)
    {
        var game = studio.Start();
        World.Build(() =>
        {
            var eye = new SceneObject("Camera") { Rotation = Layout.FacingCamera };
            // The view is orthographic, so the distance of 60 does not change the size of
            // anything.
            eye.Position = target - eye.Forward * 60;
            var camera = eye.Add(new Camera { Background = Layout.Backdrop });
            // The size is half the height of the view. Dividing by the aspect fixes the width
            // instead, so models fit across any screen: width 10 at aspect 0.5 gives 10, a view 20
            // high.
            camera.OrthographicSize = width / 2 / camera.Aspect;
            build();
            return Town.Build();
        });
        game.RunSeconds(0.5f);
        return game;
    }

    private static SceneObject Stand(float x, float z, float yaw = 0) =>
        new("Stand") { Position = LotMiddle + new Vector3(x, 0, z), Rotation = Space.Turn(yaw: yaw) };

    private static VehicleParts Vehicle(SceneObject root, VehicleType type, Material paint)
    {
        var vehicle = VehicleModel.Build(root, type);
        vehicle.Painted.ForEach(part => part.Material = paint);
        return vehicle;
    }

    private static PassengerParts Figure(SceneObject root, Material paint, float scale)
    {
        // Overwrites the scale of the root itself, which in Open is the seat.
        root.LocalScale = new Vector3(scale);
        var figure = PassengerModel.Build(root);
        figure.View.Material = paint;
        return figure;
    }
}
