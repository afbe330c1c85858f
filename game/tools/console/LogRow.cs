/// <summary>One line of the console's log: its time, and as much of it as fits, in its level's colour.</summary>
public sealed class LogRow : Behaviour
{
    public Button button = null!;
    public Label time = null!;
    public Label message = null!;

    /// <summary>In the order of <see cref="LogLevel"/>.</summary>
    public Color[] colors = [];

    private const int MostLetters = 120;

    public LogEntry Entry { get; private set; }

    public void Show(double seconds, LogEntry entry)
    {
        Entry = entry;
        time.Text = FormattableString.Invariant($"{seconds:0.0}");
        message.Color = colors[(int)entry.Level];

        var line = entry.Message.Split('\n', 2)[0];
        var kept = Math.Min(line.Length, MostLetters);
        do
            message.Text = kept < entry.Message.Length ? $"{line[..kept]}…" : line;
        while (message.TextSize.X > message.Widget.Rect.Width && --kept > 0);
    }
}
