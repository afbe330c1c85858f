/*
 * Checks how level batches from remote configuration are read, stored on disk and looked up by
 * index. A delivery holds a count and one JSON text per batch; the processor stores the texts,
 * merges their levels in order of index and remembers the highest index seen. The first test takes
 * the path through FirebaseManager, the others hand a dictionary to a processor of their own.
 */
using LevelRemote;
using SourceAds;

namespace Tandrove.Tests;

public sealed class RemoteLevelStoreTests
{
    /// <summary>
    /// The processor appends an underscore and the batch number to the content name, so the keys
    /// used below are batch_0 and batch_1.
    /// </summary>
    private readonly LevelRemoteProcessor _processor =
        new() { batchAmountRemoteName = "count", batchContentRemoteName = "batch" };

    private IEnumerable<int> Indices => _processor.levels.Select(level => level.index);

    [Fact]
    public void Batches_of_remote_configuration_are_stored_merged_and_looked_up()
    {
        using var app = new ServiceApp(() => ServiceApp.WriteRemote(Json.Write(new Dictionary<string, string>
        {
            ["Level_batch_count"] = "2",
            ["Level_batch_0"] = Batch(143, 141),
            ["Level_batch_1"] = """{"levels":[{"index":142,"content":"text 142"}]}""",
        })));
        var source = FirebaseManager.Instance!;
        // The configuration is already written, but its levels can be found only after
        // ReceiveRemotes has run.
        Assert.False(source.TryGetLevelData(142, out _));

        source.ReceiveRemotes();

        Assert.Equal([141, 142, 143], source.processor.levels.Select(level => level.index));
        Assert.Equal((true, "text 142"), (source.TryGetLevelData(142, out var found), found));
        Assert.Equal((false, null), (source.TryGetLevelData(140, out var missing), missing));
        Assert.Equal("143", File.ReadAllText(App.DataPath("LevelRemoteDatabase_MaxLevelReached")));
        // The batch is kept as it was delivered, 143 before 141; sorting affects only the merged
        // list.
        Assert.Equal(
            Batch(143, 141), Json.Read<string>(File.ReadAllText(App.DataPath("LevelRemoteDatabase_Batches_0"))));
    }

    [Fact]
    public void A_later_delivery_keeps_what_it_does_not_replace()
    {
        using var app = new TestApp();
        Assert.Equal((0, 1), (LevelRemoteDatabase.NumberOfBatches, LevelRemoteDatabase.MaxLevelReached));
        Receive(new() { ["count"] = "2", ["batch_0"] = Batch(150), ["batch_1"] = Batch(141) });

        // The count is not a number, so the delivery is dropped as a whole and its batch_0 does
        // not replace the stored one.
        Receive(new() { ["count"] = "many", ["batch_0"] = Batch(7) });
        Assert.Equal([141, 150], Indices);

        // Batch 0 changes from 150 to 7, while the missing batch 1 keeps its stored 141. The
        // highest index stays 150 although that level is gone.
        Receive(new() { ["count"] = "2", ["batch_0"] = Batch(7) });
        Assert.Equal([7, 141], Indices);
        Assert.Equal(150, LevelRemoteDatabase.MaxLevelReached);
    }

    /// <summary>
    /// The cases fail at different depths: broken JSON, no batch, no list, and a list with an empty
    /// entry. Each must cost only its own batch.
    /// </summary>
    [Theory]
    [InlineData("{")]
    [InlineData("null")]
    [InlineData("""{"levels":null}""")]
    [InlineData("""{"levels":[null]}""")]
    public void A_batch_that_cannot_be_read_is_empty_and_the_others_load(string text)
    {
        using var app = new TestApp();

        Receive(new() { ["count"] = "2", ["batch_0"] = text, ["batch_1"] = Batch(141) });

        Assert.Equal([141], Indices);
        Assert.True(app.HasLogged("LevelBatch: Can not convert given JSON data to LevelBatch!"));
    }

    private static string Batch(params int[] indices) =>
        new LevelBatch { levels = [.. indices.Select(index => new LevelInfo(index, $"text {index}"))] }.ToString();

    private void Receive(Receiver values) => _processor.ReceiveRemotes(values);

    private sealed class Receiver : Dictionary<string, string>, IRemoteReceiver
    {
        /// <summary>
        /// A missing name returns false and leaves value null, which the exclamation mark hides
        /// from the compiler, so callers have to check the result first.
        /// </summary>
        public bool TryGetStringValue(string remoteName, out string value) => TryGetValue(remoteName, out value!);
    }
}
