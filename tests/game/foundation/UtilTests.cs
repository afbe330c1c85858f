/*
 * Checks small helpers one by one: countdown text, a search in a sorted list, a delayed action, a
 * mirrored scale and a long press that switches logging. The first two are plain calculations; the
 * others run in a TestApp, which supplies time, scene objects and input.
 */
using Tandrove.Content;
using Tarvo.Extensions;

namespace Tandrove.Tests;

public class UtilTests
{
    /// <summary>
    /// 307 seconds are 5 min 7 s. 7507 are 2 h 5 min 7 s, so the seconds are dropped. 86430 are a
    /// day and 30 s, shown without the day.
    /// </summary>
    [Theory]
    [InlineData(307, "05:07")]
    [InlineData(7507, "02:05")]
    [InlineData(86430, "00:30")]
    public void A_countdown_shows_its_two_largest_parts(int seconds, string text) =>
        Assert.Equal(text, Util.ParseToString(TimeSpan.FromSeconds(seconds)));

    /// <summary>
    /// A missing value gives the complement of the place where it would go in: 4 belongs at index
    /// 2, and ~2 is -3.
    /// </summary>
    [Theory]
    [InlineData(0, -1)]
    [InlineData(1, 0)]
    [InlineData(4, -3)]
    [InlineData(5, 2)]
    [InlineData(9, -4)]
    public void A_search_answers_the_place_or_its_complement(int value, int expected) =>
        Assert.Equal(expected, new List<int> { 1, 3, 5 }.CustomBinarySearch(value));

    [Fact]
    public void A_cancelled_timer_logs_its_action_instead_of_running_it()
    {
        using var app = new TestApp();
        Common.SetDebug(blockDebug: false);
        using var source = new CancellationTokenSource();
        Util.Delay(1, PrefAccess.ShowTutComplete, source);
        app.RunSeconds(0.5f);

        source.Cancel();
        // Runs past the moment at which the action was due, so a timer that ignored the cancel
        // would have set the preference.
        app.RunSeconds(1);

        Assert.False(PrefAccess.IsShownTut());
        Assert.True(app.HasLogged("Cancel ShowTutComplete"));
    }

    [Fact]
    public void A_flip_keeps_the_other_axes()
    {
        using var app = new TestApp();
        var thing = new SceneObject("Thing") { LocalScale = new Vector3(1, 2, 3) };
        Util.FlipX(thing);
        Assert.Equal(new Vector3(-1, 2, 3), thing.LocalScale);
    }

    [Theory]
    [InlineData(0.9f, 1)]
    [InlineData(1.1f, 0)]
    public void Only_a_long_press_flips_the_log_switch(float seconds, int stored)
    {
        using var app = new TestApp();
        var trigger = new Widget("Trigger", Canvases.Create(CanvasOrder.Display)).Stretch();
        trigger.Add(new Image { CatchesPointer = true });
        trigger.Add<CommonActiveTrigger>();

        Input.QueuePointer(Screen.Size / 2, down: true);
        // The limit lies between 0.9 and 1.1 seconds. A stored 0 lets messages through, while 1,
        // the default, blocks them.
        app.RunSeconds(seconds);
        Input.QueuePointer(Screen.Size / 2, down: false);
        app.RunFrames();
        // The braces show that a message is logged as it stands and not read as a format string.
        Common.Log("{braces} of its own");

        Assert.Equal(stored, Preferences.GetInt("block_debug", 1));
        Assert.Equal(stored == 0, app.HasLogged("{braces}"));
    }
}
