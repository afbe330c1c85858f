/*
 * Checks what PrivateMemory counts in its peak, with 64 MiB read from a mapped file and then 64
 * MiB written to native memory. Both are measured from one reading taken at the start. The file
 * has to come first: the written block raises the peak for good, and after it the upper limit
 * could not be met.
 */
using System.IO.MemoryMappedFiles;
using System.Runtime.InteropServices;
using Tandrove.Editor;

namespace Tandrove.Tests;

public sealed class PrivateMemoryTests
{
    private const int Bytes = 64 << 20;

    /// <summary>What the process wrote to is its own, and stays in the peak once let go; a file that it reads is not.</summary>
    [SkippableFact]
    public void The_peak_counts_the_memory_written_to_and_not_the_pages_of_a_file()
    {
        Machine.NeedsProcessStatus();
        using var memory = PrivateMemory.TryWatch();
        Assert.NotNull(memory);
        using var folder = new TemporaryFolder();
        var path = folder.PathOf("pages");
        File.WriteAllBytes(path, new byte[Bytes]);

        var before = memory.PeakBytes;
        using (var mapped = MemoryMappedFile.CreateFromFile(path, FileMode.Open))
        using (var view = mapped.CreateViewAccessor(0, Bytes, MemoryMappedFileAccess.Read))
        {
            var sum = 0;
            // One byte read from a page is enough to bring the whole page in.
            for (var at = 0; at < Bytes; at += Environment.SystemPageSize)
                sum += view.ReadByte(at);

            Assert.Equal(0, sum);
            Thread.Sleep(100);
        }

        Assert.True(memory.PeakBytes - before < Bytes / 4, "The pages of a file were counted.");

        var block = Marshal.AllocHGlobal(Bytes);
        // Untouched pages may take up no memory yet, so one byte is written to each.
        for (var at = 0; at < Bytes; at += Environment.SystemPageSize)
            Marshal.WriteByte(block, at, 1);

        // The outcome is kept until the block is freed, so that a failed assertion does not leak
        // it.
        var seen = SpinWait.SpinUntil(() => memory.PeakBytes - before >= Bytes * 0.9, TimeSpan.FromSeconds(10));
        Marshal.FreeHGlobal(block);
        Assert.True(seen, "The memory written to was not counted.");
        Thread.Sleep(100);
        Assert.True(memory.PeakBytes - before >= Bytes * 0.9);
    }
}
