/*
 * Walks the bytes of the baked icon files and checks that every picture in them has the size
 * announced for it. The Windows file opens with a little-endian directory that points to its
 * pictures; the macOS file is a chain in which big-endian lengths lead from one picture to the
 * next. In both, the 256-pixel picture must be byte for byte the baked icon.png.
 */
using System.Buffers.Binary;
using System.Text;
using SkiaSharp;
using Tandrove.Editor;

namespace Tandrove.Tests;

/// <summary>The baked icons, read as Windows and macOS read them.</summary>
public sealed class IconTests
{
    private static readonly byte[] WindowIcon = File.ReadAllBytes(Baked("icon.png"));

    [Fact]
    public void The_windows_icon_lists_each_size_once_as_a_picture_of_that_size()
    {
        var file = File.ReadAllBytes(Baked("icon.ico"));
        using var reader = new BinaryReader(new MemoryStream(file));
        Assert.Equal((0, 1), (reader.ReadUInt16(), reader.ReadUInt16()));

        List<(int Side, byte[] Picture)> entries = [];
        // The count is read once, as the loop starts; the loop ends when that many entries have
        // been collected.
        for (var count = reader.ReadUInt16(); entries.Count < count;)
        {
            // A byte cannot hold 256, so the format writes that size as 0.
            static int Side(byte written) => written == 0 ? 256 : written;
            var (width, height) = (Side(reader.ReadByte()), Side(reader.ReadByte()));
            // Each read moves the reader on, so the fields must be read in the order in which they
            // are stored.
            var (colours, reserved, planes, bits) =
                (reader.ReadByte(), reader.ReadByte(), reader.ReadUInt16(), reader.ReadUInt16());
            var (length, offset) = (reader.ReadInt32(), reader.ReadInt32());
            // One comparison holds two rules: the picture is square, and the other four fields are
            // 0, 0, 1 and 32.
            Assert.Equal((width, 0, 0, 1, 32), (height, colours, reserved, planes, bits));
            // The offset counts from the start of the file, not from the entry.
            entries.Add((width, file[offset..(offset + length)]));
        }

        Assert.Equal([16, 24, 32, 48, 64, 256], entries.Select(entry => entry.Side));
        Assert.All(entries, entry => AssertPicture(entry.Side, entry.Picture));
        Assert.Equal(WindowIcon, entries[^1].Picture);
    }

    [Fact]
    public void The_mac_icon_is_a_chain_of_typed_pictures_that_fills_the_file_to_its_stated_length()
    {
        var file = File.ReadAllBytes(Baked("icon.icns"));
        Assert.Equal("icns", Encoding.ASCII.GetString(file, 0, 4));
        Assert.Equal(file.Length, BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(4)));

        Dictionary<string, byte[]> pictures = [];
        for (var at = 8; at < file.Length;)
        {
            // The length takes in the 8 bytes of type and length before the picture: 100 bytes of
            // picture are stored as 108, and the next type starts 108 bytes on.
            var length = BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(at + 4));
            // Add throws on a type that comes twice, and the slice throws if a length runs past
            // the end of the file.
            pictures.Add(Encoding.ASCII.GetString(file, at, 4), file[(at + 8)..(at + length)]);
            at += length;
        }

        // Each type stands for one size in pixels; the names are macOS's own.
        Dictionary<string, int> sides = new()
        {
            ["icp4"] = 16,
            ["ic11"] = 32,
            ["icp5"] = 32,
            ["ic12"] = 64,
            ["ic07"] = 128,
            ["ic13"] = 256,
            ["ic08"] = 256,
            ["ic09"] = 512,
        };
        Assert.Equal(sides.Keys.Order(), pictures.Keys.Order());
        Assert.All(pictures, picture => AssertPicture(sides[picture.Key], picture.Value));
        Assert.Equal(WindowIcon, pictures["ic08"]);
    }

    private static void AssertPicture(int side, byte[] png)
    {
        using var picture = SKBitmap.Decode(png);
        Assert.Equal((side, side), (picture.Width, picture.Height));
    }

    private static string Baked(string fileName) => Repository.PathOf("assets", "baked", fileName);
}
