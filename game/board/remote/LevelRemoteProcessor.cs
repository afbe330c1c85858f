/*
 * Copies level batches from a receiver into LevelRemoteDatabase, then serves levels from that
 * stored copy. ReceiveRemotes saves what arrived, reloads the stored batches and rebuilds the
 * sorted list that TryGetLevelData searches. Both remote names must be set before it runs.
 */
using System.Globalization;
using Tarvo.Extensions;

namespace LevelRemote;

/// <summary>Keeps the level batches of remote configuration on the device, and finds levels in them.</summary>
public sealed class LevelRemoteProcessor
{
    public string batchAmountRemoteName = "";

    /// <summary>Batch i, counted from 0, lies under this name followed by "_i".</summary>
    public string batchContentRemoteName = "";

    public List<LevelBatch> batches = [];

    /// <summary>Those of all batches, by index.</summary>
    public List<LevelInfo> levels = [];

    public void ReceiveRemotes(IRemoteReceiver receiver)
    {
        if (receiver.TryGetStringValue(batchAmountRemoteName, out var amount)
            && int.TryParse(amount, CultureInfo.InvariantCulture, out var numberOfBatches))
        {
            SaveRemotes(receiver, numberOfBatches);
        }

        // Runs even when no valid amount came, so levels saved earlier stay available.
        LoadRemotes();
        PreProcessData();
    }

    public bool TryGetLevelData(int index, out string? levelData)
    {
        // Levels compare by index alone, so the probe needs no content.
        var found = levels.CustomBinarySearch(new LevelInfo(index, ""));
        levelData = found >= 0 ? levels[found].content : null;
        return found >= 0;
    }

    private void SaveRemotes(IRemoteReceiver receiver, int numberOfBatches)
    {
        LevelRemoteDatabase.NumberOfBatches = numberOfBatches;
        for (var i = 0; i < numberOfBatches; i++)
        {
            // A batch that did not arrive keeps the text stored earlier under its number.
            if (receiver.TryGetStringValue($"{batchContentRemoteName}_{i}", out var batch))
                LevelRemoteDatabase.SetBatches(i, batch);
        }
    }

    private void LoadRemotes()
    {
        batches = [];
        for (int i = 0, count = LevelRemoteDatabase.NumberOfBatches; i < count; i++)
            batches.Add(new LevelBatch(LevelRemoteDatabase.GetBatches(i)));
    }

    private void PreProcessData()
    {
        levels = [.. batches.SelectMany(batch => batch.levels).Order()];
        // After sorting, the last entry has the highest index. The record only rises: a stored 80
        // stays when the last is 60.
        if (levels is [.., var last] && LevelRemoteDatabase.MaxLevelReached < last.index)
            LevelRemoteDatabase.MaxLevelReached = last.index;
    }
}
