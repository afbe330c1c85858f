using Tandrove.Content;
using Tandrove.Editor;

namespace Tandrove.Tests;

public sealed class DriverTests
{
    /// <summary>The soak and the benchmark pace their ads by it, so a loaded machine must not change their rounds.</summary>
    [Fact]
    public void The_calendar_moves_with_the_frames_and_not_with_the_wall()
    {
        using var game = new Driver(GameApp.CreateCatalogue());
        var start = Clock.UtcNow;
        game.RunSeconds(90);
        Assert.Equal(90, (Clock.UtcNow - start).TotalSeconds, tolerance: 0.01);

        game.Restart();
        game.RunSeconds(30);
        Assert.Equal(120, (Clock.UtcNow - start).TotalSeconds, tolerance: 0.01);
    }
}
