/*
 * Checks two kinds of pool: one that serves a single template and is found by its reference, and
 * one that serves entries by tag. Start registers the template both draw on, so it has to run
 * before a pool is made. NewPool gives each pool the same reference, which is how a duplicate
 * arises.
 */
using Framework.DesignPattern.ObjectPool;

namespace Tandrove.Tests;

public class PoolTests
{
    private static readonly AssetRef Thing = new("Thing");

    [Fact]
    public void A_pool_reuses_grows_and_releases_only_what_is_idle()
    {
        using var app = Start();
        var pool = NewPool();
        // The pool starts with two, so the third take makes it grow.
        var taken = Enumerable.Range(0, 3).Select(_ => pool.Take(null, active: true)!).ToList();

        pool.Return(taken[0]);
        // The second return must count for nothing. Otherwise the object would be idle twice, and
        // the next two takes would hand it to two users.
        pool.Return(taken[0]);
        Assert.Same(taken[0], pool.Take(null, active: true));
        Assert.DoesNotContain(pool.Take(null, active: true), taken);

        pool.Return(taken[1]);
        // Only taken[1] is idle at this point, so it alone is destroyed, and the pool is no longer
        // found by its reference.
        pool.Active(false);
        Assert.Equal([true, false, true], taken.Select(thing => thing.IsAlive));
        Assert.Null(AddressablePool.GetPool(Thing));
    }

    [Fact]
    public void A_refused_duplicate_hands_out_nothing_and_leaves_the_first_registered()
    {
        using var app = Start();
        var (first, second) = (NewPool(), NewPool());
        app.ExpectError("already");
        Assert.Null(second.Take(null, active: true));

        // Turning off the refused pool must not remove the entry that belongs to the first.
        second.Active(false);

        Assert.Same(first, AddressablePool.GetPool(Thing));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_tagged_pool_grows_only_where_it_may(bool expandable)
    {
        using var app = Start();
        // With a count of 1 the first spawn empties the pool, so a second needs expandable.
        var entry = new PoolObject { template = Thing, tag = "Toy", count = 1, expandable = expandable };
        var pool = new SceneObject("Pool").Add(new ObjectPool { poolObjects = [entry] });
        var first = pool.Spawn("Toy");

        Assert.Equal(expandable, pool.Spawn("Toy") != null);
        pool.ReleaseAll();
        // The second argument must match as well: "Other" fits nothing, while "Thing", the
        // template's key, gives back the first object.
        Assert.Null(pool.Spawn("Toy", "Other"));
        Assert.Same(first, pool.Spawn("Toy", "Thing"));
    }

    private static TestApp Start()
    {
        var app = new TestApp();
        App.Catalogue.AddTemplate(Thing.Key, () => new SceneObject("Thing"));
        return app;
    }

    private static AddressablePool NewPool() =>
        new SceneObject("Pool").Add(new AddressablePool { reference = Thing, quantity = 2 });
}
