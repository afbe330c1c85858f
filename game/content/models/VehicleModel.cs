/*
 * Makes one VehicleModel per entry in Models when the class initialises, and shares its meshes
 * among the vehicles that Build assembles. Car, Van and Bus describe a Coachwork, add trimmings of
 * their own and pass the shapes to the constructor, which turns them into meshes. Build hangs
 * body, roof and interior on a Springs joint, which Rock sways; seats and door hang on the root
 * and so hold still.
 */
using static Tandrove.Content.Finishes;
using static Tandrove.Content.Solids;

namespace Tandrove.Content;

/// <param name="Door">Where a passenger climbs in.</param>
/// <param name="Rock">Plays once when the vehicle is struck.</param>
public sealed record VehicleParts(
    List<MeshView> Painted,
    MeshView Body,
    MeshView Interior,
    SceneObject Roof,
    SceneObject[] Seats,
    SceneObject Door,
    Animator Rock);

/// <summary>A round little car, a square van with a short bonnet, and a flat-fronted bus.</summary>
public sealed class VehicleModel
{
    private const float RockSeconds = 0.5f;
    private const float RockDegrees = 13;

    /// <summary>
    /// Build throws a KeyNotFoundException for a type without an entry, so a new vehicle type needs
    /// one here.
    /// </summary>
    private static readonly Dictionary<VehicleType, VehicleModel> Models = new()
    {
        [VehicleType.FourSeater] = Car(),
        [VehicleType.SixSeater] = Van(),
        [VehicleType.TenSeater] = Bus(),
    };

    private readonly Coachwork _coachwork;
    private readonly Mesh _body;
    private readonly Mesh _top;
    private readonly Mesh _interior;

    private VehicleModel(Coachwork coachwork, Shape body, Shape top) =>
        (_coachwork, _body, _top, _interior) = (coachwork, body.ToMesh(), top.ToMesh(), coachwork.Interior().ToMesh());

    public static VehicleParts Build(SceneObject root, VehicleType type)
    {
        var (model, springs) = (Models[type], root.Joint("Springs"));
        var body = springs.Part("Body", model._body);
        var top = springs.Part("Roof", model._top);
        var interior = springs.Part("Interior", model._interior);
        interior.Owner.Active = false;

        var size = model._coachwork;
        root.Add(new ShadowCaster(new Vector3(Coachwork.Width, size.Height, size.Length), size.CornerRadius));
        return new VehicleParts(
            [body, top, interior],
            body,
            interior,
            top.Owner,
            [.. size.Seats.Select(seat => root.Joint("Seat", seat))],
            root.Joint("Door", new Vector3(0, 0.2f, size.Length / 2)),
            springs.Add(new Animator(new AnimatorState("Rock", RockSeconds, share => Rock(springs, share)))));
    }

    private static void Rock(SceneObject springs, float share)
    {
        // Five half-swings that fade out. At share 0.1 the swing is 0.9, which gives 11.7 degrees
        // and a lift of 0.108; at 0.3 it is -0.7, or -9.1 degrees; at 1 it is 0, so the vehicle
        // ends level. The lift takes the absolute value, so it never goes below the rest height.
        var swing = float.SinPi(5 * share) * (1 - share);
        springs.LocalRotation = Space.Turn(roll: RockDegrees * swing);
        springs.LocalPosition = Space.Up * 0.12f * Math.Abs(swing);
    }

    /// <summary>
    /// Lengths stay a little under the footprints in Layout.LengthOf: 1.8 against 1.9 here, 2.27
    /// against 2.4 for the van, 3.07 against 3.2 for the bus. SeatRows is half the number in the
    /// type's name.
    /// </summary>
    private static VehicleModel Car()
    {
        var car = new Coachwork(
            Length: 1.8f, CornerRadius: 0.38f, Waist: 0.52f, Height: 0.88f,
            Cabin: (-0.8f, 0.54f), Roof: (-0.72f, 0.35f), RoofWidth: 0.78f,
            Windows: 2, SeatRows: 2, Axles: [-0.5f, 0.5f]);
        return new VehicleModel(car, car.Body(), car.Top(arrowBack: -0.6f));
    }

    private static VehicleModel Van()
    {
        var van = new Coachwork(
            Length: 2.27f, CornerRadius: 0.25f, Waist: 0.56f, Height: 0.96f,
            Cabin: (-1.06f, 0.82f), Roof: (-1.03f, 0.56f), RoofWidth: 0.84f,
            Windows: 3, SeatRows: 3, Axles: [-0.7f, 0.72f]);
        var rack = Capsule(new(0.34f, 1, -0.9f), new(0.34f, 1, -0.05f), 0.038f, Paint.Paled(0.45f), sides: 5);
        return new VehicleModel(van, van.Body(), van.Top(arrowBack: -0.76f) + rack.OnBothSides());
    }

    private static VehicleModel Bus()
    {
        var bus = new Coachwork(
            Length: 3.07f, CornerRadius: 0.2f, Waist: 0.58f, Height: 1.02f,
            Cabin: (-1.47f, 1.44f), Roof: (-1.45f, 1.32f), RoofWidth: 0.88f,
            Windows: 6, SeatRows: 5, Axles: [-0.98f, 1.02f]);
        // At 0.085 the slats lie just above the cooler's top at 0.08, so they are not buried in
        // it.
        var slat = Sheet(Outline.Rectangle(0.36f, 0.06f), Paint.Shaded(0.6f), y: 0.085f);
        var cooler = Box(0.56f, 0.08f, 0.56f, 0.12f, Paint.Paled(0.3f))
            + Shape.Row(-0.14f, 0.14f, 3, z => slat.At(0, 0, z));
        var stripe = Sheet(Outline.Rectangle(0.06f, 2.7f), Snow).Turned(roll: -90).At(0.515f, 0.41f, 0);
        // The cooler is joined to the top and so follows the Roof object, while the stripe belongs
        // to the body. Centred at z = -0.98, the cooler ends at -0.7, behind the arrow's back at
        // -0.45.
        return new VehicleModel(
            bus, bus.Body() + stripe.OnBothSides(), bus.Top(arrowBack: -0.45f) + cooler.At(0, bus.Height, -0.98f));
    }
}
