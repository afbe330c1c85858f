namespace Tandrove.Content;

/// <summary>The marks of the slot row: pictures on the ground and not scenery, because the row slides.</summary>
public static class SlotModel
{
    private const float Lift = 0.02f;

    /// <summary>Answers the outline that covers the slot while it is locked.</summary>
    public static SceneObject Build(SceneObject root) => Build(root, Art.LockedSlot);

    /// <inheritdoc cref="Build(SceneObject)"/>
    public static SceneObject BuildVip(SceneObject root) => Build(root, Art.VipSlot);

    public static void BuildAddMarker(SceneObject root)
    {
        // Over the burst of a vehicle that fills beside it, which would otherwise hide the button for a second.
        var picture = new Image(Art.AddSlotMarker) { IsOverlay = true, Order = BoardEffects.ParticleOrder + 1 };
        var place = new Vector3(Layout.AddMarkerOffset, 0.4f, -0.25f);
        root.Flat("Plus", picture, Art.AddSlotMarker.Size * 0.9f, place, Layout.FacingCamera);
    }

    private static SceneObject Build(SceneObject root, Sprite locked)
    {
        Mark(root, "Bay", Art.Slot, order: -3);
        var outline = root.Joint("Locked");

        // The open bay's solid line would show between the dashes.
        Mark(outline, "Cover", Art.White, order: -2).Color = TownFinishes.Bays.Color;
        Mark(outline, "Outline", locked, order: -1);
        return outline;
    }

    private static Image Mark(SceneObject root, string name, Sprite picture, int order) =>
        root.Flat(name, new Image(picture) { Order = order }, Art.Slot.Size, Space.Up * Lift, Layout.LyingFlat);
}
