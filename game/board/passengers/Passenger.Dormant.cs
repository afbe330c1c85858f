// Members that play never reaches.
public sealed partial class Passenger
{
    /// <summary>
    /// The figure's position is read after the wait, so the emote plays where the figure stands by
    /// then.
    /// </summary>
    public async Task ShowEmoji(bool isHappy, float delay)
    {
        var emote = VfxManager.Instance.GetEmojiEffect(isHappy ? EmojiType.Happy : EmojiType.Sad, activeNow: true);
        emote.Owner.SetParent(Owner);
        await Wait.Seconds(delay, WhileRunning);
        emote.Play(Owner.Position + PassengerController.EmoteOffset);
    }
}
