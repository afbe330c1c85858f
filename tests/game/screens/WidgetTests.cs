/*
 * Tests small button and layout components on their own, without a game. The constructor builds a
 * fresh canvas with one square button for each test, and each test adds the component it needs to
 * that button's widget and steps _app through time.
 */
namespace Tandrove.Tests;

public sealed class WidgetTests : IDisposable
{
    private readonly TestApp _app = new();
    private readonly Button _button;

    public WidgetTests()
    {
        var canvas = new Widget("Canvas").Add(new Canvas()).Owner;
        var face = new Widget("Button", canvas).Pin(Vector2.Zero, new Vector2(200));
        // The button needs something that catches the pointer, or the presses would pass through
        // it.
        face.Add(new Image { CatchesPointer = true });
        _button = face.Add<Button>();
    }

    public void Dispose() => _app.Dispose();

    [Fact]
    public void A_held_button_shrinks_while_time_stands_still_and_comes_back_whole_when_it_was_hidden()
    {
        _button.Owner.Add<UIButtonScalable>();
        // With game time halted, the shrinking can only advance on unscaled time.
        Clock.Scale = 0;
        Input.QueuePointer(Screen.Size / 2, down: true);
        _app.RunSeconds(0.2f);
        Assert.Equal(0.9f, _button.Owner.LocalScale.X, 0.001f);

        // The pointer is still down, so the size must be restored by hiding and showing and not by
        // a release.
        _button.SetActive(false);
        _button.SetActive(true);
        Assert.Equal(Vector3.One, _button.Owner.LocalScale);
    }

    [Fact]
    public void A_resting_button_takes_one_click_a_second_and_is_ready_when_it_is_shown_again()
    {
        var clicks = 0;
        _button.Clicked += () => clicks++;
        _button.Owner.Add<DelayButtonClick>();

        _app.DoubleClick(_button);
        _app.RunSeconds(1);
        _app.DoubleClick(_button);
        // Four clicks come in two pairs a second apart, and only the first of each pair counts.
        Assert.Equal(2, clicks);

        _button.SetActive(false);
        _button.SetActive(true);
        Assert.True(_button.Interactable);
    }

    /// <summary>
    /// At 110 frames the pin still forces Y back to -260; by 125 it has let go and the new 40
    /// stays. X keeps its 15 in both cases, as only the height is held.
    /// </summary>
    [Theory]
    [InlineData(110, -260)]
    [InlineData(125, 40)]
    public void A_pin_holds_its_height_for_the_first_frames_only(int frames, float y)
    {
        var pinned = _button.Owner.Add<ForcePosition>().rect;
        _app.RunFrames(frames);
        pinned.AnchoredPosition = new Vector2(15, 40);
        _app.RunFrames(3);
        Assert.Equal(new Vector2(15, y), pinned.AnchoredPosition);
    }
}
