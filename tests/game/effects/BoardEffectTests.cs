/*
 * Exercises the pooled effects of the board: when an instance counts as busy, when it is handed
 * out again and how it ends. The app is a field initialiser and so exists before the constructor
 * builds the effects scene in it. Each test gets a new instance of the class, and with it a new
 * app.
 */
using Tandrove.Content;

namespace Tandrove.Tests;

public sealed class BoardEffectTests : IDisposable
{
    private readonly TestApp _app = new();

    public BoardEffectTests() => World.Build(BoardEffects.Build);

    public void Dispose() => _app.Dispose();

    [Theory]
    [InlineData(VfxType.CollideSpark)]
    [InlineData(VfxType.Emoji)]
    [InlineData(VfxType.BusFull)]
    public void An_effect_is_used_again_only_when_it_has_played_out(VfxType type)
    {
        // The second request comes while the first effect still plays, so the pool grows to two.
        // The request after the wait finds the first one free and adds none.
        var (first, second) = (PlayAt(Vector3.One), PlayAt(Vector3.Zero));
        Assert.NotSame(first, second);
        Assert.Equal((type, Vector3.One), (first.type, first.Owner.Position));

        _app.RunUntil(() => !first.IsPlaying());
        Assert.Same(first, PlayAt(Vector3.Zero));
        Assert.Equal(2, VfxManager.Instance.effectPool[type].Count);

        EffectObject PlayAt(Vector3 place)
        {
            var effect = VfxManager.Instance.GetEffect(type, activeNow: true);
            effect.Play(place);
            return effect;
        }
    }

    [Fact]
    public void A_particle_emoji_goes_back_to_its_pool_by_itself()
    {
        var emoji = VfxManager.Instance.GetEmojiEffect(EmojiType.Sad, activeNow: true);
        _app.RunSeconds(2);
        Assert.True(emoji.IsPlaying());

        // Taking the emoji did not start its way back, as the two seconds above show. After Play
        // the same time is enough to end it.
        emoji.Play(Vector3.One);
        _app.RunSeconds(2);
        Assert.False(emoji.IsPlaying());
        Assert.Same(emoji, VfxManager.Instance.GetEmojiEffect(EmojiType.Sad, activeNow: true));
    }

    [Fact]
    public void Each_emote_plays_twice_in_a_bubble_of_its_own_which_is_then_free_again()
    {
        var emotes = EmojiController.Instance;
        string[] moods = [.. emotes.happyAnim, .. emotes.sadAnim];
        List<string> completed = [];
        foreach (var mood in moods)
        {
            // A list of one mood forces the choice, so the happy moods also pass through the sad
            // branch.
            emotes.sadAnim = [mood];
            emotes.Play(Vector3.Zero, isHappy: false);
            emotes.list[^1].anim.Completed += entry => completed.Add(entry.Animation.Name);
        }

        // By 2.7 seconds both rounds of each mood are complete, yet all eight bubbles still count
        // as playing; 0.15 seconds later they are free.
        _app.RunSeconds(2.7f);
        new DrawList().Collect();
        Assert.Equal([.. moods, .. moods], completed);
        Assert.Equal(8, emotes.list.Count(bubble => bubble.IsPlaying()));

        _app.RunSeconds(0.15f);
        Assert.DoesNotContain(emotes.list, bubble => bubble.IsPlaying());
        Assert.Same(emotes.list[0], emotes.GetEmoji());
    }
}
