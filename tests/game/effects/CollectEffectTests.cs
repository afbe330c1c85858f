/*
 * Follows rewards from a pool to their target and back, counting callbacks, events and returned
 * objects. Each test first calls the pool helper, which registers a template under the shared key
 * and adds a pool for that key; the attractors then draw from it by the same reference. Simulated
 * time runs until the flights are over, and only then are the counts compared.
 */
using Tandrove.Content;

namespace Tandrove.Tests;

public sealed class CollectEffectTests : IDisposable
{
    private static readonly AssetRef Reward = new("Reward");

    private readonly TestApp _app = new();

    public void Dispose() => _app.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_batch_flies_through_the_world_to_its_target_and_back_into_its_pool(bool stars)
    {
        var pool = PoolOf(reward => stars ? new BigStarCollectable { icon = reward } : new ObjectCollectable());
        var (target, arrivals, completions) = (new Vector3(5, 7, 0), 0, 0);

        AttractorEffect.Instance.SpawnObject(
            Reward, 4, Vector3.One, target, 0.5f, () => arrivals++, () => completions++, 1, isSequence: false).Forget();
        _app.RunSeconds(3);

        Assert.Equal((4, 1, 4), (arrivals, completions, pool.Children.Count));
        // Going back into the pool leaves a reward where it landed, so its resting position still
        // shows that it reached the target.
        Assert.All(pool.Children, reward => Assert.True(Util.Approximate(reward.Position, target, 1e-3)));
        Assert.Equal(0, Tweens.Count);
    }

    [Fact]
    public void A_second_batch_takes_the_first_along_and_both_complete_once()
    {
        PoolOf(_ => new ObjectCollectable());
        var (posted, first, second) = (0, 0, 0);
        AttractorEffect.Instance.RegisterListener(EventID.CoinCollect, _ => posted++);

        Launch(() => first++);
        // Half a second in, the first batch is still on its way when the second is launched.
        _app.RunSeconds(0.5f);
        Launch(() => second++);
        _app.RunSeconds(3);

        // Two launches of three coins give nine posts, so the number of posts is not the number of
        // coins. Each completion callback still runs just once.
        Assert.Equal((1, 1, 9), (first, second, posted));
        Assert.Empty(AttractorEffect.Instance.effectObjects);

        static void Launch(Action completed) => AttractorEffect.Instance
            .SpawnObject(Reward, 3, Vector3.Zero, Vector3.One, 0, null, completed, 1, isSequence: true).Forget();
    }

    [Fact]
    public void The_plain_coin_attractor_completes_with_its_last_coin()
    {
        var pool = PoolOf(_ => new Image());
        new SceneObject("Data").Add(new Framework.DataObject.DataStorage { dataObjects = [Sounds.Create()] });
        // The count is taken inside the callback, since after the run it could no longer show the
        // order. Four of five coins are back at that moment, so completion comes just before the
        // last return.
        var coinsBackAtCompletion = new List<int>();

        CoinAttractor.Instance.coinEffectRef = Reward;
        CoinAttractor.Instance.GrantGoldProcess(
            new Widget("From"), new Widget("To"), 5, () => coinsBackAtCompletion.Add(pool.Children.Count));
        _app.RunSeconds(2);

        Assert.Equal([4], coinsBackAtCompletion);
        Assert.Equal(5, pool.Children.Count);
    }

    /// <summary>
    /// The behaviour is made by a callback that receives the new widget, because the star variant
    /// uses that same widget as its icon.
    /// </summary>
    private static SceneObject PoolOf(Func<SceneObject, Behaviour> kind)
    {
        App.Catalogue.AddTemplate(Reward.Key, () =>
        {
            var reward = new Widget("Reward");
            return reward.Add(kind(reward)).Owner;
        });
        return new SceneObject("Pool").Add(new AddressablePool { reference = Reward }).Owner;
    }
}
