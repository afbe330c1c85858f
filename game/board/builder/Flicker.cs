/// <summary>The two seconds for which a booster hides its work: pieces pulse, and change colour all at once.</summary>
public static class Flicker
{
    private const float PulseSeconds = 1;

    /// <param name="growth">What each piece's scale gains at the height of the pulse.</param>
    public static Sequence Play<T>(List<T> pieces, float growth, Ease ease, float interval, Action<T> repaint)
        where T : Behaviour
    {
        var flicker = new Sequence().TiedTo(GameController.WhileLevel);
        foreach (var piece in pieces)
        {
            var swollen = piece.Owner.LocalScale + new Vector3(growth);
            flicker.With(piece.Owner.ScaleTo(swollen, PulseSeconds).Eased(ease).Looped(2, yoyo: true));
        }

        var clock = 0f;
        return flicker.OnUpdate(() =>
        {
            clock += Clock.Delta;
            if (clock <= interval)
                return;

            clock -= interval;
            pieces.ForEach(repaint);
        });
    }
}
