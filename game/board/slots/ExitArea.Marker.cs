// The add-slot marker: the open slots slide left, and a new one pops up at their right end.
public sealed partial class ExitArea
{
    private const float SlideSeconds = 0.3f;
    private const float SlideStagger = 0.01f;
    private const float PopSeconds = 0.5f;

    private List<Vector3> _slotHomes = [];
    private Vector3 _markerHome;
    private Sequence? _slide;

    public float PointSpacing => Config.GameplayConfig.holdingPointSpacing;
    public Vector3 PointSpacingVector => Space.Right * PointSpacing;
    public bool IsSliding => _slide is { IsOver: false };

    private bool CanGrow =>
        points.Count(slot => !slot.isLocking) < Math.Min(points.Count, Config.GameplayConfig.maxHoldingPoint);

    /// <summary>A slot of the row has opened, by whatever means.</summary>
    public void OnSlotUnlocked()
    {
        PointRemaining++;
        if (!CanGrow)
            addPoint.Fade(0, SlideSeconds).TiedTo(GameController.WhileLevel);
    }

    public Sequence AddPointAnim(HoldingPoint newPoint, List<HoldingPoint> activePoint)
    {
        var added = newPoint.Owner;
        (added.Position, added.LocalScale) = (activePoint[^1].Owner.Position + PointSpacingVector / 2, Vector3.Zero);

        var slide = new Sequence().TiedTo(GameController.WhileLevel);
        slide.With(addPoint.Fade(0, 0).OnComplete(() => addPoint.Owner.Position = added.Position + PointSpacingVector));
        foreach (var (index, slot) in activePoint.Index())
        {
            slide.With(slot.Owner.MoveTo(Axis.X, slot.Owner.Position.X - PointSpacing / 2, SlideSeconds)
                .After(SlideStagger * index)
                .OnUpdate(slot.CarFollow));
        }

        slide.Then(added.ScaleTo(1, PopSeconds).Eased(Ease.OutBack).OnStart(() => added.Active = true));
        if (activePoint.Count + 1 < Config.GameplayConfig.maxHoldingPoint)
            slide.With(addPoint.Fade(1, PopSeconds));

        return slide;
    }

    /// <summary>
    /// Slides the first locked slot in at the right end of the open ones, after any slide under way. Every slot that
    /// the player earns comes this way, so the open slots stay one even row with the marker at its end.
    /// </summary>
    public void OpenNextSlot()
    {
        if (IsSliding)
        {
            _slide!.OnComplete(OpenNextSlot);
            return;
        }

        if (points.Find(slot => slot.isLocking) is { } next)
            _slide = AddPointAnim(next, points.FindAll(slot => !slot.isLocking)).OnComplete(next.Unlock);
    }

    protected override void OnWake() =>
        (_slotHomes, _markerHome) = (points.ConvertAll(slot => slot.Owner.Position), addPoint.Owner.Position);

    private void OnAddPointTrigger(object? _)
    {
        if (IsSliding)
            return;
        if (CanGrow)
            OpenNextSlot();
        else
            Common.Log("Max Point");
    }

    private void RestoreRow()
    {
        foreach (var (slot, home) in points.Zip(_slotHomes))
            (slot.Owner.Position, slot.Owner.LocalScale) = (home, Vector3.One);

        addPoint.Restore(_markerHome);
    }
}
