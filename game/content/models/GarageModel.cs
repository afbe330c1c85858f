/*
 * Builds the garage's meshes once and assembles them under the given root on each call to Build.
 * The house is one fixed mesh, while the disc and the barrier pole are separate parts, because the
 * one shows a changing colour and the other turns. GarageParts hands back the label, the animator
 * and the disc's view, through which a caller drives the garage afterwards.
 */
using static Tandrove.Content.Finishes;
using static Tandrove.Content.Solids;

namespace Tandrove.Content;

public sealed record GarageParts(Label Counter, Animator Barrier, MeshView NextColor);

/// <summary>
/// A depot with a striped barrier. The disc on its roof shows the next colour and the count, and the
/// arrowhead before it the way out.
/// </summary>
public static class GarageModel
{
    private const float Height = 1;
    private const float Front = 0.62f;
    private const float DiscZ = -0.21f;
    private const float RaisedDegrees = 85;

    private static readonly Finish Wall = Finish.Matt(0xFFF1D6);
    private static readonly Finish Slate = Finish.Glossy(0x5A6AA0, 0.3f);

    // No vehicle is orange, so the arrowhead stands out among any neighbours.
    private static readonly Finish Orange = Finish.Matt(0xFF8A1E);

    /// <summary>
    /// Static initialisers run from top to bottom, and BuildHouse reads Wall, Slate and Orange, so
    /// the meshes must stay below those finishes.
    /// </summary>
    private static readonly Mesh House = BuildHouse().ToMesh();
    private static readonly Mesh Pole = BuildPole().ToMesh();
    private static readonly Mesh Disc = Cylinder(0.43f, 0.09f, Paint, sides: 28).ToMesh();

    public static GarageParts Build(SceneObject root)
    {
        root.Part("House", House);
        root.Add(new ShadowCaster(new Vector3(1.34f, Height, 1.3f), cornerRadius: 0.2f));
        var disc = root.Part("Next colour", Disc, new Vector3(0, Height + 0.02f, DiscZ));

        var digits = new Label("0", 64) { OutlineWidth = 0.11f, OutlineColor = Ink.Color, SmallestFontSize = 40 };
        var counter = disc.Owner.Flat("Counter", digits, new Vector2(62, 90), Space.Up * 0.13f, Layout.LyingFlat);
        // Holds the same rotation that the label starts with, so change the two together.
        counter.Owner.Add(new HeldRotation(Layout.LyingFlat));

        var pole = root.Part("Barrier", Pole, new Vector3(-0.6f, 0.46f, 0.73f)).Owner;
        // Both states drive Raise. Opening goes from 0 to 85 degrees in 0.08 s; closing passes 1
        // minus the bounce, so it starts at 85 and settles at 0.
        var barrier = pole.Add(new Animator(
            new AnimatorState("Armature|close", 0.45f, share => Raise(1 - Ease.OutBounce.At(share))),
            new AnimatorState("Armature|open", 0.08f, Raise))
        {
            RestState = "Armature|close",
        });
        return new GarageParts(counter, barrier, disc);

        void Raise(float share) => pole.LocalRotation = Space.Turn(roll: RaisedDegrees * share);
    }

    private static Shape BuildHouse()
    {
        var roof = Outline.Rectangle(1.36f, 1.36f, 0.22f, 4);
        var chevron = new Outline(
            new(0, 0.13f), new(-0.34f, -0.07f), new(-0.34f, -0.2f), new(0, 0), new(0.34f, -0.2f), new(0.34f, -0.07f));
        var arrowhead = new Outline(
            new(-0.02f, 0.88f), new(-0.6f, 0.24f), new(-0.58f, 0.2f),
            new(0.58f, 0.2f), new(0.6f, 0.24f), new(0.02f, 0.88f));
        // The sheets on the roof lie at slightly different heights so that they don't fight for
        // the same plane: the roof's top is at 1, the arrowhead's ink at 1.01, its orange at 1.02
        // and the white circle at 1.03. The circle's radius of 0.49 leaves a rim round the disc's
        // 0.43.
        return Shape.Join(
            Box(1.3f, Height - 0.1f, 1.2f, 0.14f, Wall).At(0, 0, Front - 0.6f),
            Box(1.34f, 0.22f, 1.22f, 0.14f, Slate).At(0, 0, Front - 0.62f),
            Box(1.04f, 0.76f, 0.06f, 0.025f, Ink, steps: 1).At(0, 0, Front),
            Block(0.03f, 0.26f, 0.62f, SkyGlass).At(0.65f, 0.42f, -0.05f).OnBothSides(),
            Block(0.62f, 0.26f, 0.03f, SkyGlass).At(0, 0.42f, Front - 1.2f),
            (Slab(roof, 0.18f, 0.05f, Slate).Inked(0.035f, Ink) + Sheet(roof.Inset(-0.035f), Ink))
                .At(0, Height - 0.18f, 0),
            Sheet(Outline.Circle(0.49f, 28), Snow).At(0, Height + 0.03f, DiscZ),
            Sheet(arrowhead.Inset(-0.07f), Ink, Height + 0.01f),
            Sheet(arrowhead, Orange, Height + 0.02f),
            Box(0.17f, 0.6f, 0.17f, 0.05f, Gold, steps: 1).At(0.6f, 0, 0.7f).OnBothSides(),
            Sheet(Outline.Rectangle(1.1f, 1, 0.14f, 2), Slate.Shaded(1.15f)).At(0, 0.012f, 0.95f),
            Shape.Row(1.02f, 1.28f, 2, z => Sheet(chevron, Gold).At(0, 0.02f, z)));
    }

    /// <summary>
    /// Five rods of 0.24 make 1.2, the distance between the gold posts at x = -0.6 and 0.6. They
    /// start at the origin, so the pole turns about its left end.
    /// </summary>
    private static Shape BuildPole() => Shape.Join(Enumerable.Range(0, 5).Select(stripe => Rod(
        Space.Right * 0.24f * stripe, Space.Right * 0.24f * (stripe + 1), 0.065f, stripe % 2 == 0 ? TailLamp : Snow)));
}
