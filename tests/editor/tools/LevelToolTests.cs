/*
 * Runs the verbs that import, write and validate levels, on small files in a scratch folder. Tests
 * that write a level pass that folder as the root and read the result back through Written, so
 * they check what LevelFile makes of it rather than its text.
 */
namespace Tandrove.Tests;

public sealed class LevelToolTests : IDisposable
{
    private readonly ToolRun _tools = new();

    [Fact]
    public void An_import_spreads_the_vehicles_by_its_factor_and_leaves_garages_out()
    {
        _tools.Write("in.json", MorvexTests.Sample);

        _tools.Succeed("morvex import ~/in.json --factor 2 --level 7 --root ~");

        var level = Written(7);
        Assert.Equal(new Vector3(5, 0, 8), level.vehicleDatas[0].position);
        Assert.Equal((6, 40), (level.vehicleDatas.Count, level.passenger.Count));
        Assert.DoesNotContain(level.vehicleDatas, entry => entry.color.Contains(Colors.Purple));
    }

    [Fact]
    public void A_board_is_written_back_whole_with_the_pieces_that_were_moved()
    {
        // The garage's apron is free, so it would let a vehicle out at the first chance.
        const string Level = """
            {"VD":[{"t":[0,1],"p":"1,0,2","r":"0,0,0,1","c":[3,5]},{"t":[2],"p":"-4,0,0","r":"0,0,0,1","c":[1]}],
             "pc":[3,5,1]}
            """;
        _tools.Write("in.json", Level);

        // The form is piece=x,z,degrees: piece 1 goes to x = -3, z = 4.5 and is turned by 90
        // degrees. Piece 0 is not named and must keep its place and both its cars.
        _tools.Succeed("board write ~/in.json --place 1=-3,4.5,90 --level 7 --root ~");

        var (garage, bus) = (Written(7).vehicleDatas[0], Written(7).vehicleDatas[1]);
        Assert.Equal([Colors.Red, Colors.Purple], garage.color);
        Assert.Equal((new Vector3(1, 0, 2), new Vector3(-3, 0, 4.5f)), (garage.position, bus.position));
        // A quarter turn points forward along +X, up to the rounding of the rotation.
        Assert.Equal(1, Vector3.Transform(Space.Forward, bus.rotation).X, precision: 4);
    }

    /// <summary>
    /// "3 4 5" reads as colour 3 with four seats for five passengers.
    /// </summary>
    [Theory]
    [InlineData("3,3,3,3", 0, "Balanced.\n")]
    [InlineData("3,3,3,3,3", 1, "3 4 5\nNot balanced.\n")]
    public void Validation_tells_a_balanced_level_from_one_that_is_not(string queue, int exitCode, string output)
    {
        _tools.Write("in.json", $$"""{"VD":[{"t":[0],"p":"0,0,0","r":"0,0,0,1","c":[3]}],"pc":[{{queue}}]}""");

        Assert.Equal((exitCode, output), (_tools.Run("board validate ~/in.json"), _tools.Output));
    }

    public void Dispose() => _tools.Dispose();

    private LevelData Written(int level) => LevelFile.Read(_tools.Read($"_Source/LevelDataEdit/Level {level}.json"));
}
