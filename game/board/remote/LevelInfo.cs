namespace LevelRemote;

/// <summary>One level that came through remote configuration: its number, and the text of its file.</summary>
public sealed class LevelInfo(int index, string content) : IComparable<LevelInfo>
{
    public int index = index;
    public string content = content;

    public int CompareTo(LevelInfo? other) => other == null ? 1 : index.CompareTo(other.index);
}
