/*
 * Runs the play verb through the editor's command line and checks its result line, exit code and
 * complaint. Each test case gets its own instance, so the constructor lays out a fresh scratch
 * folder with one playable and one broken level, and Dispose removes it.
 */
namespace Tandrove.Tests;

public sealed class PlayVerbTests : IDisposable
{
    private readonly ToolRun _tool = new();

    public PlayVerbTests()
    {
        _tool.Write("level.json", Boards.FiveCarsRedFirst.ToText());
        _tool.Write("broken.json", """{"VD":[{"t":[7],"p":"0,0,0","r":"0,0,0,1","c":[1]}],"pc":[]}""");
    }

    /// <summary>
    /// Car 4 takes four of the 20 passengers, so the third row ends with 16; its repeated tap on 4
    /// is not refused.
    /// </summary>
    [Theory]
    [InlineData("4,0,1,2,3", """{"outcome":"won","passengersLeft":0}""")]
    [InlineData("0,1,2,3,4", """{"outcome":"lost","passengersLeft":20}""")]
    [InlineData("4,4,1", """{"outcome":"waiting","passengersLeft":16}""")]
    public void The_last_line_is_the_outcome(string taps, string outcome)
    {
        _tool.Succeed($"play ~/level.json --taps {taps}");
        Assert.Equal((outcome, ""), (_tool.Output.Trim(), _tool.Complaint));
    }

    /// <summary>
    /// The third row starts with a space, which makes FILE an empty argument.
    /// </summary>
    [Theory]
    [InlineData("~/none.json --taps 0", "none.json")]
    [InlineData("~ --taps 0", "is a folder")]
    [InlineData(" --taps 0", "FILE: the name is empty")]
    [InlineData("~/broken.json --taps 0", "broken.json: VD[0]: unknown type 7")]
    [InlineData("~/level.json --taps 0,5", "--taps: \"5\"")]
    [InlineData("~/level.json --taps x", "--taps: \"x\"")]
    public void Bad_input_is_named_in_one_line(string arguments, string complaint)
    {
        Assert.Equal(2, _tool.Run($"play {arguments}"));
        Assert.Contains(complaint, Assert.Single(_tool.Complaint.Trim().Split('\n')));
    }

    public void Dispose() => _tool.Dispose();
}
