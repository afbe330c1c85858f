/*
 * Feeds LevelCheck hand-made designs, each with a known fault, and sound ones that must pass with
 * a known solution. The fault table serves both as the list of test cases and as the source of
 * their designs. The remaining tests go through LevelsVerb.Check and a temporary file, to cover
 * the printed figures, the exit code and the refusal of unreadable input.
 */
using Tandrove.Desktop;
using Tandrove.Editor;
using static Colors;
using static Tandrove.Tests.Designs;

namespace Tandrove.Tests;

public sealed class LevelCheckTests : IDisposable
{
    /// <summary>
    /// The key is the start of the expected fault line, and further faults may stand beside it. In
    /// the case without a way to win, red passengers wait first while the red car stands behind
    /// four blue ones, which fill all 4 slots before it can leave.
    /// </summary>
    private static readonly Dictionary<string, LevelDesign> Faulty = new()
    {
        ["Red has 4 seats for 1 passengers"] = new([Car(0, 0, Up)], [Red]),
        ["Blue has 4 seats for 0 passengers"] = new([Car(0, 0, Up, Blue)], []),
        ["0 vehicles"] = Balanced(),
        ["VD[0] sticks out of the lot"] = Balanced(Car(6.7f, 0, Right)),
        ["the apron of VD[1] sticks out"] = Balanced(Car(5, 0, Up), GarageOfCars(0, 3.5f, Up, Red, Red)),
        ["VD[0] does not stand flat"] = Balanced(Car(0, 0, Up) with { IsOnGround = false }),
        ["VD[0] overlaps VD[1]"] = Balanced(Car(0, 0, Up), Car(1.4f, 0, Right)),
        ["the garages VD[0] and VD[1]"] =
            Balanced(GarageOfCars(0, -2.4f, Up, Red, Red), GarageOfCars(-2.4f, 0, Right, Red, Red)),

        // The board's scale narrows the road check from 0.275 to 0.239 on each side, and this edge lies between.
        ["VD[1] grazes the lane of VD[0]"] = Balanced(Car(0, 0, Up), Car(0.81f, 3, Up)),
        ["VD[0] grazes the lane of VD[1]"] = Balanced(GarageOfCars(0, 0, Up, Red, Red), Car(-4, 3.7f, Right)),
        ["VD[1] grazes the apron of VD[0]"] = Balanced(GarageOfCars(0, 0, Up, Red, Red), Car(1.45f, 2, Right)),
        ["VD[1] can never leave"] = Balanced(Car(0, 0, Right), Car(3, 0, -Right)),
        ["VD[0] can never leave"] = Balanced(Car(-3, 0, Right), GarageOfCars(0, 0, Up, Red, Red), Car(5, 0, Up)),
        ["no way to win with 4 slots"] = Balanced(
            Car(0, -5, Up), Car(0, -3, Up, Blue), Car(0, -1, Up, Blue), Car(0, 1, Up, Blue), Car(0, 3, Up, Blue)),
        ["unfair"] = Guesswork(),
    };

    private readonly string _file = Path.GetTempFileName();

    public static TheoryData<string> Faults => [.. Faulty.Keys];

    public void Dispose() => File.Delete(_file);

    [Theory]
    [MemberData(nameof(Faults))]
    public void Each_kind_of_fault_is_named(string fault) =>
        Assert.Contains(LevelCheck.Run(Faulty[fault]).Faults, line => line.StartsWith(fault, StringComparison.Ordinal));

    /// <summary>
    /// Red passengers wait first, so red car 0 leaves first if it can. At x = 0.78 the blue car
    /// stands in its lane and must go before it; at 1.01 the lane is clear.
    /// </summary>
    [Theory]
    [InlineData(0.78f, new[] { 1, 0 })]
    [InlineData(1.01f, new[] { 0, 1 })]
    public void A_vehicle_well_in_a_lane_blocks_it_and_one_beside_it_does_not(float x, int[] solution)
    {
        var report = LevelCheck.Run(Balanced(Car(0, 0, Up), Car(x, 3, Up, Blue)));

        Assert.Empty(report.Faults);
        Assert.Equal(solution, report.Solution);
    }

    /// <summary>
    /// The middle number of a position is the height, so "0,2,0" lifts the car off the ground.
    /// </summary>
    [Theory]
    [InlineData("0,0,0", 0, "faults: 0")]
    [InlineData("0,2,0", 1, "VD[0] does not stand flat on the ground")]
    public void The_verb_prints_figures_and_fails_on_a_fault(string position, int exitCode, string line)
    {
        File.WriteAllText(_file, $$"""{"VD":[{"t":[0],"p":"{{position}}","r":"0,0,0,1","c":[3]}],"pc":[3,3,3,3]}""");
        using var output = new StringWriter();

        Assert.Equal(exitCode, LevelsVerb.Check([_file], output));
        // Both cases expect the same row, so the figures have to be printed even when a fault
        // turns the exit code to 1.
        Assert.Matches(@" 1 +0 +1 +4 +4\.0", output.ToString());
        Assert.Contains(line, output.ToString());
    }

    [Fact]
    public void A_file_that_is_no_level_is_bad_input()
    {
        File.WriteAllText(_file, "{");

        // Called directly, the verb throws instead of returning a code, and the message must begin
        // with the path.
        var refusal = Assert.Throws<BadInputException>(() => LevelsVerb.Check([_file], TextWriter.Null));
        Assert.StartsWith(_file, refusal.Message);
    }

    /// <summary>
    /// The red car is hidden deep in one of many garages that look the same, and one wrong try loses.
    /// </summary>
    private static LevelDesign Guesswork()
    {
        // The garages stand from x = -6.8 to 3.7 in steps of 1.5, and only the first has a red
        // car, as its third.
        var garages = Enumerable.Range(0, 8)
            .Select(i => GarageOfCars(i * 1.5f - 6.8f, 0, Up, Blue, Blue, i == 0 ? Red : Blue));
        // Garages open only after a tap, so the lone car makes a first move possible. It and the
        // two blue cars before the red one take three of the 4 slots, which leaves no room for a
        // car from another garage.
        var level = Balanced([Car(6.5f, 0, Up, Blue), .. garages]);
        // False sorts before true, so the four red passengers come first and no blue one can board
        // before them.
        return level with { Queue = [.. level.Queue.OrderBy(color => color != Red)] };
    }
}
