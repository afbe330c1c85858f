// Those who wait show their impatience now and then.
public sealed partial class PassengerController
{
    private const int NearFrom = 3;
    private const int FarFrom = 9;
    private const int FarBelow = 15;

    /// <summary>Seconds between two waves.</summary>
    public float emojiWaveSetup = 10;

    private float _timer;

    public static Vector3 EmoteOffset => Space.Up * 4;

    public void OnLevelPlay(object? _) => _timer = 0;

    /// <summary>One emote near the front, and every other time a second one further back.</summary>
    public void WaveEmoji()
    {
        ShowSadEmote(NearFrom, FarFrom);
        if (Dice.Int(0, 2) == 1)
            ShowSadEmote(FarFrom, FarBelow);
    }

    protected override void OnStart() => this.ListenWhileAlive(EventID.PlayGame, OnLevelPlay);

    protected override void OnPhysicsStep()
    {
        if (allVisiblePassengers.Count == 0)
            return;

        _timer += Clock.PhysicsDelta;
        if (_timer < emojiWaveSetup)
            return;

        _timer -= emojiWaveSetup;
        WaveEmoji();
    }

    private void ShowSadEmote(int from, int below)
    {
        below = Math.Min(below, allVisiblePassengers.Count);
        if (below <= from)
            return;

        var figure = allVisiblePassengers[Dice.Int(from, below)];
        EmojiController.Instance.Play(figure.Owner.Position + EmoteOffset, isHappy: false);
    }
}
