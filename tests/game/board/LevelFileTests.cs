/*
 * Covers the text format of levels and what the game does when a level is unusable. LevelFile.Read
 * and Write are tested directly for a round trip and for errors that name the broken entry. The
 * game tests plant a bad text in the catalogue, load it through the normal path, and check that
 * the player gets a message, keeps progress and is left with no cover on the screen. The last test
 * goes the other way, from an edited board to a file on disk.
 */
using System.Globalization;
using Tandrove.Content;
using Tandrove.Providers;

namespace Tandrove.Tests;

public sealed class LevelFileTests
{
    /// <summary>
    /// One valid vehicle entry. The broken cases are made by replacing a fragment of it, so each
    /// fragment has to match in one place: "0,0,0" with its quotes hits p but not the longer r.
    /// </summary>
    private const string Sound = """{"t":[0],"p":"0,0,0","r":"0,0,0,1","c":[3]}""";

    [Fact]
    public void A_level_reads_back_as_it_was_written_whatever_the_language()
    {
        const string Text =
            """{"VD":[{"t":[0,2],"s":null,"p":"1.5,0,-2","r":"0,0.70710677,0,0.70710677","c":[5,2]}],"pc":[5,2]}""";
        var usual = CultureInfo.CurrentCulture;
        // With a decimal comma, 1.5 would be written as "1,5" and clash with the commas that
        // separate the coordinates. The culture is put back in the finally block so that later
        // code on this thread does not inherit it.
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = "," } };
        try
        {
            var level = LevelFile.Read(Text);
            Assert.True(level.vehicleDatas[0].IsGarage());
            Assert.Equal(new Vector3(1.5f, 0, -2), level.vehicleDatas[0].position);
            Assert.Equal(Text, LevelFile.Write(level.vehicleDatas, level.passenger));
            // The parser takes a plus sign, spaces and an exponent (3e1 is 30), and ignores a
            // fourth number.
            Assert.Equal(new Vector3(1, -2, 30), LevelMakerExt.ParseToVector3("+1, -2 ,3e1,4"));
        }
        finally
        {
            CultureInfo.CurrentCulture = usual;
        }
    }

    [Theory]
    [InlineData("\"0,0,0\"", "\"1,2\"", "VD[1]: p")]
    [InlineData("\"0,0,0\"", "\"1,,2\"", "VD[1]: p")]
    [InlineData("\"0,0,0\"", "\"NaN,0,0\"", "VD[1]: p")]
    [InlineData("\"0,0,0,1\"", "null", "VD[1]: r")]
    [InlineData("0,0,0,1", "0,0,0,0", "VD[1]: r")]
    [InlineData("[0]", "[]", "VD[1]: t or c is empty")]
    [InlineData("[3]", "[3,4]", "VD[1]: t has 1 types, c has 2")]
    [InlineData("[0]", "[3]", "VD[1]: unknown type 3")]
    [InlineData("[3]", "[11]", "VD[1]: unknown colour 11")]
    [InlineData("[3]", "[\"red\"]", "VD[1].c[0]")]
    [InlineData(Sound, "null", "VD[1]")]
    public void A_broken_entry_is_named(string sound, string broken, string complaint)
    {
        // The sound entry comes first, so a right complaint must say VD[1]; a reader that reports
        // the first entry regardless would fail.
        var text = $$"""{"VD":[{{Sound}},{{Sound.Replace(sound, broken)}}],"pc":[3]}""";
        Assert.StartsWith(complaint, Assert.Throws<FormatException>(() => LevelFile.Read(text)).Message);
    }

    [Theory]
    [InlineData(2, "", "Level 2 could not be loaded: line 1")]
    [InlineData(2, """{"VD":[]}""", "Level 2 could not be loaded: pc is missing")]
    [InlineData(2, """{"VD":[],"pc":[1,0]}""", "Level 2 could not be loaded: pc[1]: unknown colour 0")]
    [InlineData(999, "", "Level 999 could not be loaded")]
    public void A_level_that_cannot_be_loaded_is_reported_with_no_cover_up_and_progress_kept(
        int file, string text, string logged)
    {
        using var game = TestGame.Playing(Boards.OneRedCar, coins: 70);
        App.Catalogue.AddText("Level 2", text);
        Preferences.Set("Level_new", 1);
        // The stored 1 selects the second place in this order, which is why the errors name the
        // given file while GetLastLevel reports 2. For 999 the text still goes to "Level 2", so
        // nothing is found under the requested name.
        GameController.LevelOrder = [1, file];

        GameController.ReplayProcess(true);
        var message = game.WaitFor<MessagePanel>();
        game.RunUntil(LoadingTransition.IsHid, limitSeconds: 3);

        game.ExpectError(logged);
        Assert.Contains("could not be loaded", message.messageText.Text);
        Assert.Empty(game.Board.Vehicles);
        // A failed load must also leave boosters unusable, since the board has no vehicles to
        // apply them to.
        Assert.False(GameController.CanUseBooster(BoosterType.Shuffle));
        Assert.Equal((2, 70), (PrefAccess.GetLastLevel(), PrefAccess.GetCoin()));
    }

    [Fact]
    public void A_broken_first_level_leaves_none_of_the_start_up_covers_standing()
    {
        using var game = new TestGame();
        App.Catalogue.AddText("Level 1", "{");
        LocalConsent.Remember(accepted: true);
        Scenes.Open(GameApp.FirstScene);

        game.WaitFor<MessagePanel>().Close();
        game.RunSeconds(2);

        game.ExpectError("Level 1 could not be loaded");
        // An invisible cover would still catch touches, so the test asks what lies under the
        // middle of the screen instead of looking at the picture.
        Assert.Empty(Canvas.HitsAt(Screen.Size / 2));
    }

    [Fact]
    public void A_board_that_a_designer_rearranged_is_written_in_the_files_own_units()
    {
        using var game = TestGame.Playing(Boards.OneRedCar);
        game.Board.level = Boards.RedBehindBlue.ToText();
        game.Board.PlayToEdit();
        game.RunUntil(game.Board.LevelReady);
        // Moves the second vehicle by 2, which must come out as x 2 in the file, without the
        // scaling that play applies to a board.
        game.Vehicle(1).Owner.Position += new Vector3(2, 0, 0);

        game.Board.GenerateLevel(7);

        var written = LevelFile.Read(File.ReadAllText(App.DataPath("_Source/LevelDataEdit/Level 7.json")));
        Assert.Equal([new(0, 0, -3), new(2, 0, 1)], written.vehicleDatas.Select(entry => entry.position));
        Assert.True(game.Board.Validate());
        // One more red passenger upsets a level that has just validated, so the same call must now
        // refuse it and log the figures.
        game.Board.passengers.Add(Colors.Red);
        Assert.False(game.Board.Validate());
        Assert.True(game.HasLogged("3 4 5"));
    }
}
