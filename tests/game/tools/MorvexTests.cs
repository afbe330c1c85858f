/*
 * Checks levels in the Morvex format in two ways: the preview must place and turn its pieces
 * rightly, and a level loaded through the design scene must be winnable. Both use the same sample.
 */
using Tandrove.Content;
using Tandrove.Editor;

namespace Tandrove.Tests;

public sealed class MorvexTests
{
    // Its first vehicle is a red car at (2.5, 4, 9), in direction 2. Its garage holds the only purple one.
    public static readonly string Sample = File.ReadAllText(Repository.PathOf("tests", "data", "morvex.json"));

    [Fact]
    public void The_preview_takes_y_as_the_depth_and_turns_anticlockwise()
    {
        using var app = new TestApp();

        var pieces = MorvexPreview.Build(MorvexFile.Read(Sample)).Owner.AllBelow<BusMorvexDesign>();

        Assert.Equal(6, pieces.Count);
        // The car at (2.5, 4, 9) lands at (2.5, 0, 4): y becomes the depth and 9 is not used as a
        // position.
        Assert.Equal((new Vector3(2.5f, 0, 4), 3, 0), (pieces[0].Owner.LocalPosition, pieces[0].color, pieces[0].type));
        Assert.Equal(-1, pieces[0].Owner.Forward.X, precision: 4);
        Assert.Equal(-1, pieces[0].arrow.Forward.X, precision: 4);
    }

    [Fact]
    public void An_imported_level_can_be_played_to_its_end()
    {
        using var game = new TestGame();
        PrefAccess.ShowTutComplete();
        // The text must be in place before MorvexLoadLevel is called.
        game.OpenDesignScene().morvexLevel = Sample;

        game.Board.MorvexLoadLevel(1);
        game.Settle();
        game.Play(1, 0, 2, 3, 4, 5);

        Assert.True(game.Board.isWin);
    }
}
