/*
 * Checks the tween engine by running a test app's clock for a set time and then reading what the
 * tweens left behind. The curve test samples each easing directly, without an app. The others
 * build motions or sequences, advance with RunSeconds, and compare positions, scales and the order
 * of callbacks. The expected frame numbers rest on 60 frames to a second.
 */
namespace Tandrove.Tests;

public class TweenTests
{
    public static TheoryData<Ease> Eases => [.. Enum.GetValues<Ease>()];

    [Theory]
    [MemberData(nameof(Eases))]
    public void An_ease_runs_from_0_to_1_without_a_jump(Ease ease)
    {
        // A float keeps the division below from being a whole-number one. 50,000 is exact in a
        // float, so the last sample is exactly 1.
        const float Steps = 50_000;
        for (var step = 0; step < Steps; step++)
            Assert.InRange(ease.At((step + 1) / Steps) - ease.At(step / Steps), -0.01f, 0.01f);

        Assert.Equal((0, 1), (ease.At(0), ease.At(1)));
    }

    [Fact]
    public void A_motion_starts_from_the_value_it_finds_after_its_delay_and_a_yoyo_comes_back()
    {
        using var app = new TestApp();
        var thing = new SceneObject("Thing");
        var motion = thing.MoveTo(Axis.X, 10, 1).Eased(Ease.Linear).Looped(2, yoyo: true).After(0.5f);
        // Set after the motion is built, so a start value read too early would be 0. The first
        // second spends 0.5 s on the delay and 0.5 s moving from 2 towards 10, which gives 6; the
        // next 1.5 s finish that leg and come back to 2.
        thing.Position = new Vector3(2, 0, 0);

        app.RunSeconds(1);
        Assert.Equal(6, thing.Position.X, 0.01f);
        app.RunSeconds(1.5f);

        Assert.True(motion.IsOver);
        Assert.Equal(2, thing.Position.X);
    }

    [Fact]
    public void A_sequence_plays_its_steps_in_place_and_completes_last()
    {
        using var app = new TestApp();
        List<string> calls = [];
        new Sequence()
            .Then(Step("first", 0.5f))
            .With(Step("beside", 1))
            .Then(() => calls.Add($"call {Clock.Frame}"))
            .Then(Step("last", 0.5f).After(0.5f))
            .OnComplete(() => calls.Add($"all {Clock.Frame}"));

        app.RunSeconds(3);

        // "beside" starts together with "first", so the call waits for the longer one, at frame
        // 60. The delay and length of "last" add 30 frames each.
        Assert.Equal(["first 30", "beside 60", "call 60", "last 120", "all 120"], calls);
        Assert.Equal(0, Tweens.Count);

        Tween Step(string name, float seconds) =>
            new SceneObject(name).ScaleTo(2, seconds).OnComplete(() => calls.Add($"{name} {Clock.Frame}"));
    }

    [Theory]
    [InlineData("target")]
    [InlineData("id")]
    [InlineData("token")]
    [InlineData("destroyed")]
    public void A_killed_tween_ends_without_completing(string way)
    {
        using var app = new TestApp();
        var (thing, level, calls) = (new SceneObject("Thing"), new Lifetime(), "");
        thing.ScaleTo(2, 1).WithId("pulse").TiedTo(level.Token)
            .OnComplete(() => calls += "complete").OnEnd(() => calls += "end");
        app.RunSeconds(0.5f);
        // Taken halfway, at the kill, so the final comparison shows that the scale neither moves
        // on, snaps to 2 nor returns.
        var reached = thing.LocalScale;

        Action kill = way switch
        {
            "target" => () => Tweens.Kill(thing),
            "id" => () => Tweens.Kill("pulse"),
            "token" => level.End,
            _ => thing.Destroy,
        };
        kill();
        app.RunSeconds(1);

        Assert.Equal(("end", reached, 0), (calls, thing.LocalScale, Tweens.Count));
    }
}
