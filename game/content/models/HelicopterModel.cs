/*
 * Builds the helicopter from two static meshes: the hull, and one rotor that serves as the main
 * rotor and, scaled down, as the tail rotor. Build attaches them to the given root and returns the
 * animator. Its looping Fly state calls Spin, which turns both rotors from the share of the loop
 * that has passed.
 */
using static Tandrove.Content.Finishes;
using static Tandrove.Content.Solids;

namespace Tandrove.Content;

/// <summary>The VIP helicopter, in the gold and red of its icon. A vehicle hangs just under its origin.</summary>
public static class HelicopterModel
{
    private const float Line = 0.04f;
    private const float TurnSeconds = 0.42f;

    private static readonly Finish Livery = Gold;
    private static readonly Finish Trim = Finish.Glossy(0xF2453F);
    /// <summary>
    /// Must stay below Livery and Trim, which the hull reads while the static fields initialise in
    /// order.
    /// </summary>
    private static readonly Mesh Hull = BuildHull().ToMesh();
    private static readonly Mesh Rotor = BuildRotor().ToMesh();

    public static Animator Build(SceneObject root)
    {
        root.Part("Hull", Hull);
        root.Add(new ShadowCaster(new Vector3(1.5f, 0.3f, 2.4f), cornerRadius: 0.75f));
        var main = root.Part("Rotor", Rotor, new Vector3(0, 2.2f, 0)).Owner;
        var tail = root.Part("Tail rotor", Rotor, new Vector3(0.16f, 1.75f, -2.85f)).Owner;
        tail.LocalScale = new Vector3(0.26f, 0.5f, 0.26f);
        return root.Add(new Animator(new AnimatorState("Fly", TurnSeconds, Spin, Loops: true)) { RestState = "Fly" });

        void Spin(float share)
        {
            // Whole turns per loop, one here and two for the tail, bring the rotors back to where
            // they began, so the loop has no jump.
            main.LocalRotation = Space.Turn(yaw: 360 * share);
            // The yaw acts first, about the rotor's own axle, and the roll then lays that axle
            // sideways. Swapped, the disc would swing about the vertical instead.
            tail.LocalRotation = Space.Turn(roll: -90) * Space.Turn(yaw: 720 * share);
        }
    }

    private static Shape BuildHull()
    {
        // One skin from the tip of the tail to the nose, built upright and then laid forward.
        var fuselage = Lathe(
            20, (0, -3, Livery), (0.14f, -2.92f, Livery), (0.22f, -1.7f, Livery), (0.36f, -1.2f, Livery),
            (0.68f, -0.8f, Livery), (0.86f, -0.3f, Livery), (0.89f, 0.1f, Livery), (0.86f, 0.42f, Livery),
            (0.86f, 0.42f, Trim), (0.83f, 0.56f, Trim), (0.82f, 0.56f, DeepGlass), (0.7f, 0.92f, SkyGlass),
            (0.48f, 1.2f, SkyGlass), (0.24f, 1.35f, SkyGlass), (0, 1.4f, SkyGlass));
        var skid = Capsule(new(0.78f, 0.08f, -0.85f), new(0.78f, 0.08f, 1.05f), 0.085f, Steel).Inked(Line, Ink)
            + Shape.Row(-0.4f, 0.55f, 2, z => Rod(new(0.78f, 0.08f, z), new(0.45f, 0.7f, z), 0.06f, Steel));
        // A pitch of 97 instead of 90 dips the nose and lifts the tail by 7 degrees, which brings
        // the tail's tip to about y = 1.46, within reach of the fin at 1.68. The mast ends at 2 +
        // 0.2 = 2.2, the height at which Build puts the rotor.
        return Shape.Join(
            fuselage.Inked(Line, Ink).Turned(pitch: 97).Scaled(1, 0.85f, 1).At(0, 1.15f, 0),
            (Cylinder(0.27f, 0.1f, Trim) + Dome(0.2f, 0.05f, SkyGlass, sides: 16).At(0, 0.1f, 0))
                .Turned(roll: -62).At(0.7f, 1.47f, -0.12f).OnBothSides(),
            Fin(0.08f, 0.55f, 0.27f).Turned(pitch: -22).At(0, 1.68f, -2.85f),
            Fin(0.66f, 0.06f, 0.2f).At(0, 1.42f, -2.4f),
            Cylinder(0.3f, 0.22f, Snow, sides: 12).At(0, 1.82f, 0),
            Cylinder(0.09f, 0.2f, Rubber, sides: 8).At(0, 2, 0),
            skid.OnBothSides(),
            Cylinder(0.08f, 0.6f, Rubber, sides: 6).At(0, -0.1f, 0),
            Cylinder(0.4f, 0.18f, TailLamp, sides: 12).At(0, -0.2f, 0));
    }

    private static Shape Fin(float x, float y, float z) => Sphere(1, Trim).Scaled(x, y, z).Inked(Line, Ink);

    private static Shape BuildRotor()
    {
        var blade = Box(0.27f, 0.05f, 1.9f, 0.12f, Snow).At(0, 0, 1.15f)
            + Box(0.29f, 0.06f, 0.42f, 0.13f, Trim).At(0, 0, 2);
        // Reaches from 0.19 to 2.25, a line's width past the blade's tip at 2.21, and is as much
        // wider on either side, so the ink shows round the blade.
        var edge = Sheet(Outline.Rectangle(0.29f + 2 * Line, 2.06f, 0.17f, 3), Ink).At(0, 0, 1.22f);
        return (blade + edge).AllRound(4) + Dome(0.27f, 0.2f, Trim, sides: 10);
    }
}
