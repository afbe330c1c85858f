// The drive: off the board, round the road to a slot, and from there to the exit.
public sealed partial class BusMovement
{
    // Markers rather than points, because the row may slide while the vehicle is on its way.
    private readonly List<SceneObject> _targetPoints = [];
    private bool _isMovingToPoint;

    /// <summary>On its way to its slot.</summary>
    public bool IsMovingToPoint => _isMovingToPoint;

    protected override void OnFrame()
    {
        if (_targetPoints.Count > 0)
            Drive();
    }

    private static SceneObject[] CornersFrom(RoadSide side, Vector3 entry, LevelMaker maker) => side switch
    {
        RoadSide.Bottom when entry.X >= 0 => [maker.BottomRight, maker.TopRight],
        RoadSide.Bottom => [maker.BottomLeft, maker.TopLeft],
        RoadSide.Left => [maker.TopLeft],
        RoadSide.Right => [maker.TopRight],
        _ => [],
    };

    private void CalcPathToPickPoint()
    {
        if (ExitArea.GetEmptyDepartureSpace() is not { } slot)
        {
            Common.Log("Full point");
            IsClicked = false;
            return;
        }

        var maker = LevelMaker.Instance;
        var road = new Road(
            maker.TopLeft.Position, maker.TopRight.Position, maker.BottomLeft.Position, maker.BottomRight.Position);
        var (entry, side) = road.Entry(Owner.Position, directionPoint.Position);

        // The marker must stay behind when the vehicle moves.
        firstPath.SetParent(Owner.Parent);
        firstPath.Position = entry;
        _targetPoints.AddRange([firstPath, .. CornersFrom(side, entry, maker), slot.RoadPoint, slot.PickPoint]);
        (_isMovingToPoint, rayCollider.Enabled) = (true, false);
        Owner.ScaleTo(Sizes.sizeOnRoad.DividedBy(Owner.Parent!.Scale), PathLength() / Config.GameConfig.busMoveSpeed)
            .Eased(Ease.OutSine);

        // The slot is claimed before the drive starts, so two quick taps never aim at the same one.
        slot.AssignBusToHoldingPoint(this, isCheckRemainingSpace: true);
    }

    private float PathLength()
    {
        var length = 0f;
        for (var i = 1; i < _targetPoints.Count; i++)
            length += Vector3.Distance(_targetPoints[i - 1].Position, _targetPoints[i].Position);

        return length;
    }

    private void Drive()
    {
        if (!Owner.StepTo(_targetPoints[0].Position, Config.GameConfig.busMoveSpeed))
            return;

        _targetPoints.RemoveAt(0);
        if (_targetPoints.Count == 0)
        {
            Arrive();
            return;
        }

        if (_targetPoints.Count == 1)
            SetRoof(isOn: false);

        Owner.Face(_targetPoints[0].Position);
    }

    private void Arrive()
    {
        if (busState == BusState.MoveToExitPoint)
        {
            Owner.Active = false;
            return;
        }

        (_isMovingToPoint, busState) = (false, BusState.WaitingForPassengers);
        this.PostEvent(EventID.WaitForPassenger);
    }
}
