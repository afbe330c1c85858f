using static Tandrove.Content.Finishes;
using static Tandrove.Content.Solids;

namespace Tandrove.Content;

public sealed record PassengerParts(MeshView View, Animator Animator);

/// <summary>
/// A small figure in a hooded suit of its colour. Its limbs move by changing between a few meshes that all figures
/// share, so a crowd costs no more draws than one of them.
/// </summary>
public sealed class PassengerModel
{
    private const string Idle = "human_rig|stand_idle";
    private const string Walk = "human_rig|walk";
    private const string Sit = "human_rig|sit";
    private const float StrideSeconds = 0.36f;
    private const float BreathSeconds = 1.8f;
    private const int BreathSteps = 20;
    private const float Line = 0.028f;
    private const float Hip = 0.3f;
    private const float GlanceDegreesPerSecond = 240;

    private static readonly Finish Suit = Finish.Painted(gloss: 0.45f);
    private static readonly Finish Fold = Suit.Shaded(0.7f);
    private static readonly Finish Skin = Finish.Glossy(0xFFDDB8, 0.1f);
    private static readonly Finish Lips = Finish.Matt(0xC2504A);
    private static readonly Mesh Standing = Stride(0);
    private static readonly Mesh Sitting = Trunk(-45, -45).At(0, 0.06f - Hip, 0).Scaled(0.86f).ToUprightMesh();
    private static readonly Mesh[] Strides = StrideCycle();

    private readonly SceneObject _root;
    private readonly MeshView _view;
    private readonly ShadowCaster _shadow;
    private float _glance;

    private PassengerModel(SceneObject root)
    {
        (_root, _view) = (root, root.Part("Figure", Standing));
        _shadow = root.Add(new ShadowCaster(new Vector3(0.42f, 0.6f, 0.42f), cornerRadius: 0.21f));
    }

    public static PassengerParts Build(SceneObject root)
    {
        var model = new PassengerModel(root);
        var animator = new Animator(
            new AnimatorState(Idle, BreathSeconds, model.PoseIdle, Loops: true),
            new AnimatorState(Walk, StrideSeconds, model.PoseWalking, Loops: true),
            new AnimatorState(Sit, 0.25f, model.PoseSitting))
        {
            RestState = Idle,
            Flags = [("Sit", Sit), ("Walk", Walk)],
        };
        return new PassengerParts(model._view, root.Add(animator));
    }

    private static Mesh[] StrideCycle()
    {
        var (half, full, backHalf, backFull) = (Stride(26), Stride(44), Stride(-26), Stride(-44));
        return [Standing, half, full, half, Standing, backHalf, backFull, backHalf];
    }

    private static Mesh Stride(float swing)
    {
        var leg = Lathe(4, (0, -Hip, Fold), (0.1f, 0.04f - Hip, Fold), (0.09f, 0.04f, Suit)).Inked(Line, DarkPaint);
        var legs = leg.Turned(swing).At(-0.1f, Hip, 0) + leg.Turned(-swing).At(0.1f, Hip, 0);
        return (Trunk(-swing, swing) + legs).ToUprightMesh();
    }

    /// <summary>All that shows above a seat, with each arm swung backward by so many degrees.</summary>
    private static Shape Trunk(float leftArm, float rightArm)
    {
        var body = Lathe(8, (0.13f, 0.22f, Fold), (0.215f, 0.33f, Suit), (0.2f, 0.55f, Suit), (0.1f, 0.72f, Fold));
        var arm = Capsule(Vector3.Zero, new(0.07f, -0.22f, 0), 0.068f, Suit, sides: 4).Inked(Line, DarkPaint);
        return Shape.Join(
            body.Inked(Line, DarkPaint),
            arm.Turned(leftArm).At(0.2f, 0.59f, 0).Scaled(-1, 1, 1),
            arm.Turned(rightArm).At(0.2f, 0.59f, 0),
            Head().At(0, 0.92f, 0));
    }

    // Built looking straight up, then tipped forward only so far that the camera still sees the face. From behind,
    // the bobble tells one hood from the next.
    private static Shape Head()
    {
        var (trim, nape) = (Suit.Paled(0.12f), Suit.Shaded(0.8f));
        var hood = Lathe(
            12, (0, -0.29f, nape), (0.15f, -0.25f, nape), (0.255f, -0.14f, Suit), (0.29f, 0, Suit),
            (0.265f, 0.125f, Suit), (0.2f, 0.225f, trim));
        var face = Lathe(12, (0.2f, 0.225f, Skin.Shaded(0.9f)), (0.12f, 0.275f, Skin), (0, 0.295f, Skin));
        var eye = Sheet(Outline.Circle(0.029f, 6), Ink).Scaled(1, 1, 1.4f).At(0, 0.297f, -0.015f).Turned(roll: 15);
        var smile = Sheet(new Outline(new(0.045f, 0), new(0.02f, 0.035f), new(-0.02f, 0.035f), new(-0.045f, 0)), Lips);
        return (hood.Inked(Line, DarkPaint) + face + eye.OnBothSides() + smile.At(0, 0.3f, 0).Turned(pitch: 14))
            .Turned(pitch: 62) + Sphere(0.085f, Suit.Paled(0.5f), sides: 6).At(0, 0.29f, -0.11f);
    }

    // Those who wait turn toward the player; the turn is eased, as the line stops and starts all the time. Their breath
    // moves in steps too small to see, all in the same frames, and in the frames between nothing is drawn again.
    private void PoseIdle(float _)
    {
        var phase = (float)(Math.Floor(Clock.Time / BreathSeconds * BreathSteps) / BreathSteps % 1);
        var breath = float.SinPi(2 * (phase + _root.Position.X * 0.13f + _root.Position.Z * 0.17f));
        Pose(Standing, lift: 0, stretch: 0.03f * breath, glance: 58 * _root.Forward.X);
    }

    // The stride follows the clock, so that it carries on through the line's short stops.
    private void PoseWalking(float _)
    {
        var phase = (float)(Clock.Time / StrideSeconds % 1);
        Pose(Strides[(int)(phase * Strides.Length) % Strides.Length], lift: 0.09f * Math.Abs(float.SinPi(2 * phase)));
    }

    private void PoseSitting(float share)
    {
        _glance = 0;
        Pose(Sitting, lift: 0.35f * (1 - Ease.OutBounce.At(share)));
    }

    private void Pose(Mesh mesh, float lift, float stretch = 0, float glance = 0)
    {
        var step = GlanceDegreesPerSecond * Clock.Delta;
        _glance += Math.Clamp(glance - _glance, -step, step);
        (_view.Mesh, _shadow.Enabled) = (mesh, mesh != Sitting);
        _view.Owner.LocalPosition = Space.Up * lift;
        _view.Owner.LocalRotation = Space.Turn(yaw: _glance);
        _view.Owner.LocalScale = new Vector3(1 - stretch / 2, 1 + stretch, 1 - stretch / 2);
    }
}
