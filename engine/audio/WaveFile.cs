/*
 * Writes and reads sounds with a fixed 44-byte header followed directly by the samples. Encode
 * builds the whole file in memory; Measure and ReadSamples rely on that same layout and do not
 * check it.
 */
using System.Runtime.InteropServices;

namespace Tandrove.Engine;

/// <summary>The one sound format of the game: 16-bit PCM at 44.1 kHz, mono or stereo, with the plain header.</summary>
public static class WaveFile
{
    public const int SampleRate = 44100;

    private const int HeaderSize = 44;
    private const int ChannelsOffset = 22;

    public static byte[] Encode(ReadOnlySpan<short> samples, int channels)
    {
        var data = MemoryMarshal.AsBytes(samples);
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write("RIFF"u8);
        // The size leaves out the first 8 bytes: 100 stereo frames are 400 bytes of samples, so
        // 436 is written.
        writer.Write(HeaderSize - 8 + data.Length);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write((short)1);
        writer.Write((short)channels);
        writer.Write(SampleRate);
        writer.Write(SampleRate * channels * sizeof(short));
        writer.Write((short)(channels * sizeof(short)));
        writer.Write((short)16);
        writer.Write("data"u8);
        writer.Write(data.Length);
        writer.Write(data);
        return stream.ToArray();
    }

    /// <summary>Reads the header alone, which is all that a run with no sound device needs.</summary>
    public static (int Channels, int Frames) Measure(string path)
    {
        using var reader = new BinaryReader(File.OpenRead(path));
        reader.BaseStream.Position = ChannelsOffset;
        int channels = reader.ReadInt16();
        // Frames come from the file's length, so nothing may follow the samples: 444 bytes in
        // stereo give 400 / 4 = 100.
        return (channels, (int)(reader.BaseStream.Length - HeaderSize) / (channels * sizeof(short)));
    }

    public static short[] ReadSamples(string path)
    {
        using var file = File.OpenRead(path);
        // Counts single samples, so a stereo clip gets two for each frame.
        var samples = new short[(file.Length - HeaderSize) / sizeof(short)];
        file.Position = HeaderSize;
        file.ReadExactly(MemoryMarshal.AsBytes(samples.AsSpan()));
        return samples;
    }
}
