/// <summary>
/// The console's log, a page at a time. The last page follows the log as it grows; an older one stands still. The
/// line that was last clicked is shown in full.
/// </summary>
public sealed class LogView : Behaviour
{
    public const int Capacity = 1000;

    public List<LogRow> rows = [];
    public Label position = null!;
    public Label detail = null!;
    public Button olderButton = null!;
    public Button newerButton = null!;
    public Button clearButton = null!;

    private const int LongestDetail = 700;

    private readonly List<(double Time, LogEntry Entry)> _lines = [];

    // One past the last line that is shown, or none to follow the newest.
    private int? _heldEnd;
    private bool _isStale = true;

    private int End => Math.Min(_lines.Count, Math.Max(_heldEnd ?? _lines.Count, rows.Count));

    public void Add(LogEntry entry)
    {
        if (_lines.Count == Capacity)
        {
            _lines.RemoveAt(0);
            _heldEnd--;
        }

        _lines.Add((Clock.RealTime, entry));
        _isStale = true;
    }

    protected override void OnWake()
    {
        olderButton.Clicked += () => HoldAt(End - rows.Count);
        newerButton.Clicked += () => HoldAt(End + rows.Count);
        clearButton.Clicked += Clear;
        foreach (var row in rows)
            row.button.Clicked += () => ShowInFull(row.Entry);
    }

    protected override void OnLateFrame()
    {
        if (!_isStale)
            return;

        _isStale = false;
        var first = Math.Max(0, End - rows.Count);
        for (var i = 0; i < rows.Count; i++)
        {
            rows[i].SetActive(first + i < End);
            if (first + i < End)
                rows[i].Show(_lines[first + i].Time, _lines[first + i].Entry);
        }

        position.Text = _lines.Count == 0 ? "Empty" : $"{first + 1}–{End} of {_lines.Count}";
        (olderButton.Interactable, newerButton.Interactable) = (first > 0, End < _lines.Count);
    }

    private void HoldAt(int end) => (_heldEnd, _isStale) = (end < _lines.Count ? end : null, true);

    private void Clear()
    {
        _lines.Clear();
        detail.Text = "";
        HoldAt(0);
    }

    private void ShowInFull(LogEntry entry)
    {
        var text = entry.ToString();
        detail.Text = text.Length > LongestDetail ? $"{text[..LongestDetail]}…" : text;
    }
}
