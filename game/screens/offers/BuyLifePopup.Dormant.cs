public sealed partial class BuyLifePopup
{
    private const float HeartInterval = 0.3f;
    private const float HeartRise = 100;
    private const float HeartRiseSeconds = 0.8f;

    /// <summary>
    /// Grows to the largest heal seen so far. Later runs reuse the copies and add just the missing
    /// ones.
    /// </summary>
    public List<FloatingTextHeart> floatingTexts = [];
    public FloatingTextHeart floatingTextOriginal = null!;

    /// <summary>Floats up a "+1" for each life in turn while the count climbs, and then closes.</summary>
    public async Task DoAnimation(int heal)
    {
        closeButton.Interactable = false;
        while (floatingTexts.Count < heal)
            floatingTexts.Add(floatingTextOriginal.CopyUnder(popupEffect!.Owner));

        var lives = LifeManager.LifeCount;
        for (var i = 0; i < heal; i++)
        {
            // With a maximum of 5 and 3 lives, a heal of 3 shows 4, 5 and 5. The variable shown is
            // new on each pass, so a text that starts late still writes its own number, while
            // lives has moved on.
            var shown = lives = Math.Min(Config.GameConfig.maxLife, lives + 1);
            await Wait.Seconds(HeartInterval, WhileAlive);
            var rise = floatingTexts[i].DoAnimation(HeartRise, HeartRiseSeconds, "+1")
                .OnStart(() => currentLive.UpdateLifeText(shown));
            // Just the last text ends the popup, since the earlier ones are still rising when the
            // next begins.
            if (i == heal - 1)
                rise.OnComplete(FinishHealing);
        }
    }

    private void FinishHealing()
    {
        LifeZone.ForceUpdate();
        Close();
        closeButton.Interactable = true;
    }
}
