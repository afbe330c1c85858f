/*
 * Checks the shared event bus, which runs an event's listeners when it is posted, and the rule
 * that a second bus or manager gives way to the first. The listeners write to _heard, which starts
 * empty for each test, so its content shows who was called and in what order.
 */
namespace Tandrove.Tests;

public class EventBusTests
{
    private readonly List<string> _heard = [];

    private static EventDispatcher Bus => EventDispatcher.Instance;

    [Fact]
    public void A_post_runs_the_listeners_as_they_stood_and_an_error_reaches_the_poster()
    {
        using var app = new TestApp();
        // The first post runs Once, which removes itself, then Hear, then the listener that
        // throws, so the last Hear is not reached. The second runs Hear and throws again. That
        // gives once, a, b; if the removal changed the running list, the "a" would be skipped.
        Bus.RegisterListener(EventID.Replay, Once);
        Bus.RegisterListener(EventID.Replay, Hear);
        Bus.RegisterListener(EventID.Replay, _ => throw new FormatException());
        Bus.RegisterListener(EventID.Replay, Hear);

        Assert.Throws<FormatException>(() => Bus.PostEvent(EventID.Replay, "a"));
        Assert.Throws<FormatException>(() => Bus.PostEvent(EventID.Replay, "b"));

        Assert.Equal(["once", "a", "b"], _heard);

        void Once(object? payload)
        {
            _heard.Add("once");
            Bus.RemoveListener(EventID.Replay, Once);
        }
    }

    [Fact]
    public void A_listener_goes_with_its_behaviour_and_its_emptied_key_with_the_next_post()
    {
        using var app = new TestApp();
        // Debug messages have to be let through, because the test reads two of them at the end.
        Common.SetDebug(blockDebug: false);
        var listener = new SceneObject("Listener").Add<Undead>();
        listener.ListenWhileAlive(EventID.GoHome, Hear);
        listener.Owner.Destroy();
        app.RunFrames();

        // The first post finds the key without listeners and removes it; the second finds no key
        // at all. The two log messages tell these cases apart.
        Bus.PostEvent(EventID.GoHome);
        Bus.PostEvent(EventID.GoHome);

        Assert.Empty(_heard);
        Assert.Equal(
            ["PostEvent GoHome, but no listener remain, Remove this key", "No listeners for this event : GoHome"],
            app.Logged[^2..].Select(entry => entry.Message));
    }

    [Fact]
    public void A_second_bus_or_manager_destroys_itself_and_a_lost_one_is_made_again()
    {
        using var app = new TestApp();
        Bus.RegisterListener(EventID.Replay, Hear);
        var first = AudioManager.Instance;

        Assert.False(new SceneObject("Second").Add<EventDispatcher>().IsAlive);
        Assert.False(new SceneObject("Second").Add<AudioManager>().IsAlive);
        // Frames run before the post so that the end of the second bus has had its chance to take
        // the first one's listeners with it.
        app.RunFrames();
        Bus.PostEvent(EventID.Replay, "heard");
        Assert.Equal(["heard"], _heard);
        Assert.Same(first, AudioManager.Instance);

        first.Owner.Destroy();
        // Reading Instance after the loss is what makes the new manager, on an object named after
        // its full type name.
        Assert.NotSame(first, AudioManager.Instance);
        Assert.Equal("Framework.Audio.AudioManager", AudioManager.Instance.Owner.Name);
    }

    private void Hear(object? payload) => _heard.Add($"{payload}");
}
