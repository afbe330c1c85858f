/// <summary>The dots that grow behind the word "Loading".</summary>
public static class LoadingDots
{
    public const string Bare = "Loading";

    private static readonly string[] Steps = ["Loading.", "Loading..", "Loading...", Bare];

    /// <summary>One round of dots, for a text that reads exactly the bare word.</summary>
    public static async Task Cycle(Label label, float stepSeconds, CancellationToken token)
    {
        if (label.Text != Bare)
            return;

        foreach (var step in Steps)
        {
            await Wait.Seconds(stepSeconds, token);
            label.Text = step;
        }
    }
}
