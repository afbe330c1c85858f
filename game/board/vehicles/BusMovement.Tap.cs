// What a tap does: the look along the arrow, and the lunge when something stands there.
public sealed partial class BusMovement
{
    private const float LungeSeconds = 0.2f;
    private const int MaxRoadHits = 10;

    private readonly CastHit[] _hits = new CastHit[MaxRoadHits];
    private CastHit _hit;

    /// <summary>It is busy with a tap, or still sliding out of its garage, and takes no other.</summary>
    public bool IsClicked { get; private set; }

    public void Clicked()
    {
        if (IsClicked || IsGarage)
            return;

        IsClicked = true;
        if (CheckCollide())
        {
            Lunge();
            return;
        }

        busState = BusState.MoveToPickPoint;
        CalcPathToPickPoint();
        AudioManager.PlayOneShot(AudioIndex.CarSelect);
        this.PostEvent(EventID.CheckGarage);
    }

    /// <summary>True when a piece blocks the road. The hit on the nearest one is kept for the lunge.</summary>
    public bool CheckCollide()
    {
        if (IsGarage)
            return false;

        var count = Physics.CastAll(rayCollider.Probe(), Owner.Forward, Config.GameConfig.distance, _hits);
        var nearest = float.PositiveInfinity;
        foreach (var hit in _hits.AsSpan(0, count))
        {
            if (hit.Collider.Owner.Find<BusMovement>() is not { } other || other == this)
                continue;

            var distance = Vector3.Distance(other.Owner.Position, Owner.Position);
            if (distance < nearest)
                (nearest, _hit) = (distance, hit);
        }

        return float.IsFinite(nearest);
    }

    public void PlayHitAnimation() => hitAnimation?.Play();

    /// <summary>Rolls out of a garage to the place where it is to stand.</summary>
    public Sequence SlideOut(Vector3 place, float seconds) =>
        Excursion(place).Then(Owner.MoveTo(place, seconds).Eased(Ease.OutQuad));

    private void Lunge()
    {
        var (home, forward, impact) = (Owner.Position, Owner.Forward, _hit.Point);
        var struck = _hit.Collider.Owner.Get<BusMovement>();
        var reach = Math.Max(0, Vector3.Dot(impact - home, forward) - Sizes.zHitOffset);
        Excursion(home)
            .Then(Owner.MoveTo((home + forward * reach) with { Y = 0 }, LungeSeconds).Eased(Ease.OutSine))
            .Then(() =>
            {
                struck.PlayHitAnimation();
                VfxManager.Instance.GetEffect(VfxType.CollideSpark, activeNow: true).Play(impact);
            })
            .Then(Owner.MoveTo(home, LungeSeconds).Eased(Ease.InSine));

        AudioManager.PlayOneShot(AudioIndex.CarSelectFail);
        GameController.Vibrate(HapticPattern.MediumImpact);
    }

    /// <summary>
    /// A short move that ends at <paramref name="rest"/>. The collider stands there all the while, so that a garage or
    /// another vehicle never mistakes the move for a change of the board.
    /// </summary>
    private Sequence Excursion(Vector3 rest)
    {
        var center = rayCollider.Center;
        IsClicked = true;
        HoldCollider();
        return new Sequence(Owner)
            .OnUpdate(HoldCollider)
            .OnEnd(() => (rayCollider.Center, IsClicked) = (center, false));

        void HoldCollider() => rayCollider.Center = center + Owner.ToLocal(rest);
    }
}
