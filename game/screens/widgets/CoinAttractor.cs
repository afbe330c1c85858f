/// <summary>A plainer flight of coins than <see cref="AttractorEffect"/>: they scatter and swing in.</summary>
public sealed class CoinAttractor : Singleton<CoinAttractor>
{
    private static readonly Spread Scatter = (50, 100);
    private static readonly Spread Delay = (0.1f, 0.4f);
    private static readonly Spread FlightSeconds = (0.6f, 1.2f);

    public AssetRef coinEffectRef = null!;

    /// <summary>
    /// Sends out the coins and calls onComplete once, when the last has landed. With a quantity of
    /// zero the loop does not run and onComplete is not called.
    /// </summary>
    public void GrantGoldProcess(Widget origin, Widget targetCoinPos, int quantity, Action? onComplete)
    {
        // Shared by the callbacks of one call. Delays and flight times are drawn at random, so the
        // last coin sent may not be the last to land, and landings have to be counted.
        var landed = 0;
        for (var i = 0; i < quantity; i++)
        {
            var gold = (Widget)AddressablePool.TakeFrom(coinEffectRef, origin, active: true);
            (gold.LocalRotation, gold.LocalScale) = (Space.Turn(1, 1, 1), Vector3.One);
            // Scattered around the origin while still its child, and then handed to the target,
            // because Attract slides the coin to zero in its parent's space.
            gold.AnchoredPosition = Dice.Direction() * Scatter.Draw();
            gold.SetParent(targetCoinPos);
            Attract(gold).After(Delay.Draw()).OnComplete(() =>
            {
                AudioManager.PlayOneShot(AudioIndex.CoinCollect);
                if (++landed == quantity)
                    onComplete?.Invoke();

                AddressablePool.GetPool(coinEffectRef)?.Return(gold);
            });
        }
    }

    public Sequence Attract(Widget gold)
    {
        var seconds = FlightSeconds.Draw();
        // The two axes get different easings, which bends the path. The draw decides which axis
        // pulls back first, so coins swing in from differing sides.
        var (across, up) = Dice.Int(0, 2) == 0 ? (Ease.InSine, Ease.InBack) : (Ease.InBack, Ease.InSine);
        gold.LocalScale = Vector3.Zero;
        return new Sequence(gold)
            .Then(gold.SlideTo(Axis.X, 0, seconds).Eased(across))
            .With(gold.SlideTo(Axis.Y, 0, seconds).Eased(up))
            .With(gold.MoveLocallyTo(Axis.Z, 0, seconds).Eased(across))
            .With(gold.ScaleTo(1, seconds));
    }
}
