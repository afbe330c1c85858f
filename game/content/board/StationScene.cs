/*
 * Builds the station as one tree under the exit area and returns that component with its
 * references filled in. Build adds the row of slots, the separate VIP slot, the add-slot marker
 * and the exit, then puts the passenger queue on the same object. Positions come from Layout,
 * which the board's other builders also use, so the pieces line up with the road.
 */
namespace Tandrove.Content;

/// <summary>What lies beyond the board's top edge: the slots, the add-slot marker, the exit and the queue.</summary>
public static class StationScene
{
    private const int RowSlots = 7;

    /// <summary>A spacing's walk, so that the figures come out of the terminal apart, as they will stand.</summary>
    private const float SecondsBetweenFigures = Layout.QueueSpacing / Tuning.PassengerSpeed;

    /// <summary>
    /// The collider's size on the ground, given to the VIP slot as well as to the row.
    /// </summary>
    private static readonly Vector3 SlotSize = new(2.1f, 0.1f, 4.6f);

    /// <summary>As wide as the gap that a slide opens.</summary>
    private static readonly Vector3 MarkerSize = new(1.2f, 0.8f, 1.6f);

    public static ExitArea Build()
    {
        var area = new SceneObject("Exit area").Add<ExitArea>();
        // Slots are added from index 0 upwards, so a slot's place in the list matches its SlotX
        // position.
        for (var i = 0; i < RowSlots; i++)
            area.points.Add(Slot(area, $"Slot {i}", Layout.SlotX(i), SlotModel.Build));

        area.vipPoint = Slot(area, "Vip slot", Layout.VipX, SlotModel.BuildVip);
        area.addPoint = Marker(area.Owner.Joint("Add-slot marker", new Vector3(Layout.AddMarkerX, 0, Layout.SlotZ)));
        area.exitPoint = area.Owner.Joint("Exit", Layout.Exit);
        area.passengerController = Queue(area.Owner);
        return area;
    }

    private static HoldingPoint Slot(ExitArea area, string name, float x, Func<SceneObject, SceneObject> buildMarks)
    {
        // The road point is offset by the distance from the slot's line to the road's top, so it
        // comes out at RoadTop whatever SlotZ is. Every slot starts with isLocking set, the VIP
        // one too.
        var slot = area.Owner.Joint(name, new Vector3(x, 0, Layout.SlotZ));
        slot.Add(new BoxCollider(SlotSize));
        return slot.Add(new HoldingPoint
        {
            exitArea = area,
            pickPoints = [slot.Joint("Parking point")],
            exitPoints = [slot.Joint("Road point", Space.Forward * (Layout.RoadTop - Layout.SlotZ))],
            outlineAds = buildMarks(slot),
            isLocking = true,
        });
    }

    private static AddPointTrigger Marker(SceneObject marker)
    {
        SlotModel.BuildAddMarker(marker);
        // The collider is shifted to the right of the marker's own origin, so moving the marker
        // moves both.
        marker.Add(new BoxCollider(MarkerSize, Space.Right * Layout.AddMarkerOffset));
        return marker.Add<AddPointTrigger>();
    }

    private static PassengerController Queue(SceneObject area) => area.Add(new PassengerController
    {
        spawnPoint = area.Joint("Terminal door", Layout.QueueSpawn),
        pickPoint = area.Joint("Head of the queue", Layout.QueueHead),
        spawnedParent = area.Joint("Figures"),
        passengersSpacing = Layout.QueueSpacing,
        maxVisiblePassengers = Layout.QueueFigures,
        maxPassengersAtXAxis = Layout.QueueFirstLeg,
        delayPassenger = SecondsBetweenFigures,
    });
}
