using System.Text.Json;

namespace LevelRemote;

/// <summary>The levels that one remote key delivers.</summary>
public sealed class LevelBatch()
{
    public List<LevelInfo> levels = [];

    /// <summary>A text that is not a batch leaves it empty.</summary>
    public LevelBatch(string? JSON)
        : this()
    {
        if (string.IsNullOrEmpty(JSON))
            return;

        if (TryRead(JSON) is { } read && read.TrueForAll(level => level != null))
            levels = read;
        else
            Log.Warning("LevelBatch: Can not convert given JSON data to LevelBatch!");
    }

    public override string ToString() => Json.Write(this);

    public void CopyToJSON() { }

    private static List<LevelInfo>? TryRead(string text)
    {
        try
        {
            return Json.Read<LevelBatch>(text)?.levels;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
