namespace Tandrove.Content;

/// <summary>The tutorial's hand, which taps a vehicle again and again and leaves a ripple on its roof.</summary>
public static class FingerModel
{
    private const float TapSeconds = 1;
    private const float Touch = 0.4f;
    private const int Order = 20;

    /// <summary>From the marker, which is put left of its vehicle and high above it, back to the roof.</summary>
    private static readonly Vector3 ToRoof = new(1, -2, 0);

    private static readonly Vector2 Fingertip = new(0.34f, 0.95f);
    private static readonly Curve Hover = new((0, 1), (Touch, 0, Ease.InQuad), (0.55f, 0), (1, 1, Ease.InOutSine));

    public static void Build(SceneObject root)
    {
        var spot = root.Joint("Spot", ToRoof);
        spot.LocalRotation = Layout.FacingCamera;
        var ripple = Overlay(spot, "Ripple", Art.Ring, Order);
        var hand = Overlay(spot, "Hand", Art.Finger, Order + 1).Widget;
        hand.Pivot = Fingertip;
        spot.Add(new Animator(new AnimatorState("Tap", TapSeconds, Tap, Loops: true)) { RestState = "Tap" });

        void Tap(float share)
        {
            var height = Hover.At(share);
            hand.LocalPosition = new Vector3(0.3f, -0.4f, 0) * height;
            hand.LocalRotation = Space.Turn(roll: 26 - 8 * height);
            hand.LocalScale = new Vector3(ModelParts.PictureScale * (1.05f + 0.18f * height));

            var spread = Ease.OutCubic.At((share - Touch) / (1 - Touch));
            ripple.Owner.LocalScale = new Vector3(ModelParts.PictureScale * 1.5f * spread);
            ripple.Alpha = 1 - spread * spread;
        }
    }

    private static Image Overlay(SceneObject spot, string name, Sprite picture, int order) => spot.Flat(
        name, new Image(picture) { IsOverlay = true, Order = order }, picture.Size, Vector3.Zero, Quaternion.Identity);
}
