/// <summary>The gift of an hour of infinite lives, whose heart flies off to the life counter.</summary>
public sealed class RewardLifeInfinity : Panel
{
    private const double GiftMinutes = 60;
    private const float FlightSeconds = 0.8f;
    private const float LandingScale = 0.3f;

    public Widget heartTarget = null!;
    public Widget move = null!;
    public Button claimButton = null!;
    public SceneObject glow = null!;

    /// <summary>
    /// Read once in PostInit, before a flight has moved the heart, so that Setup can put it back.
    /// </summary>
    private Vector2 _restPosition;

    public override void PostInit()
    {
        claimButton.Clicked += OnClaim;
        _restPosition = move.AnchoredPosition;
    }

    /// <summary>
    /// Undoes the last flight, which leaves the heart on the counter at 0.3 of its size and hidden,
    /// with the glow off.
    /// </summary>
    public override void Setup(object? data)
    {
        (move.AnchoredPosition, move.LocalScale) = (_restPosition, Vector3.One);
        move.Active = glow.Active = true;
    }

    private void OnClaim()
    {
        IsWaiting = true;
        glow.Active = false;
        HeartAnimation(move);
    }

    /// <summary>
    /// Shrinks and moves the heart over the same 0.8 seconds, so the end of the move alone can
    /// stand for both.
    /// </summary>
    private void HeartAnimation(Widget rect)
    {
        rect.ScaleTo(LandingScale, FlightSeconds).Eased(Ease.OutSine);
        rect.MoveTo(heartTarget.Position, FlightSeconds).Eased(Ease.InBack).OnComplete(() =>
        {
            // The gift is granted on landing, not at the click. The counter is refreshed after
            // both calls so that it shows their result.
            LifeManager.ClaimInfinity(GiftMinutes);
            LifeManager.GrantDefaultInfinityLife();
            LifeZone.ForceUpdate();
            Close();
            rect.Active = false;
        });
    }
}
