using System.Buffers.Binary;
using System.Text;

namespace Tandrove.Editor;

/// <summary>
/// Draws the game's icon for the window, and for what a player of each system sees of the program: the Windows exe
/// carries an .ico and the macOS app an .icns. Both hold a PNG for each size, each drawn from the SVG, since a
/// picture shrunk from a large one blurs.
/// </summary>
public static class IconBaker
{
    public const string Key = "icon";

    /// <summary>The side of icon.svg's viewBox, which the window's own picture keeps: a pixel a unit.</summary>
    private const int WindowSide = 256;

    /// <summary>The sizes of lists, desktops and the taskbar.</summary>
    private static readonly int[] WindowsSides = [16, 24, 32, 48, 64, 256];

    /// <summary>
    /// Each type stands for one size; those of a doubled size serve dense displays. Finder draws 1024 from 512.
    /// </summary>
    private static readonly (string Type, int Side)[] MacTypes =
    [
        ("icp4", 16), ("ic11", 32), ("icp5", 32), ("ic12", 64),
        ("ic07", 128), ("ic13", 256), ("ic08", 256), ("ic09", 512),
    ];

    public static void Bake(Drawing icon, string folder)
    {
        var sides = WindowsSides.Concat(MacTypes.Select(type => type.Side)).Append(WindowSide).Distinct();
        var pngs = sides.AsParallel().ToDictionary(side => side, side => Draw(icon, side));

        File.WriteAllBytes(Path.Combine(folder, $"{Key}.png"), pngs[WindowSide]);
        File.WriteAllBytes(
            Path.Combine(folder, $"{Key}.ico"), WindowsIcon([.. WindowsSides.Select(side => (side, pngs[side]))]));
        File.WriteAllBytes(
            Path.Combine(folder, $"{Key}.icns"), MacIcon(MacTypes.Select(each => (each.Type, pngs[each.Side]))));
    }

    private static byte[] Draw(Drawing icon, int side)
    {
        var picture = icon.Render(density: side / (float)WindowSide);
        picture.Bleed();
        return picture.Png();
    }

    /// <summary>A directory of little-endian entries, then the pictures; a side of 256 is written as 0.</summary>
    private static byte[] WindowsIcon(IReadOnlyList<(int Side, byte[] Png)> pictures)
    {
        const int HeaderSize = 6, EntrySize = 16;
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write((ushort)0);
        writer.Write((ushort)1);
        writer.Write((ushort)pictures.Count);
        var offset = HeaderSize + EntrySize * pictures.Count;
        foreach (var (side, png) in pictures)
        {
            writer.Write((byte)(side % 256));
            writer.Write((byte)(side % 256));
            writer.Write((ushort)0);
            writer.Write((ushort)1);
            writer.Write((ushort)32);
            writer.Write(png.Length);
            writer.Write(offset);
            offset += png.Length;
        }

        foreach (var (_, png) in pictures)
            writer.Write(png);
        return stream.ToArray();
    }

    /// <summary>"icns" and the whole length, then each picture after its type and its length, header and all.</summary>
    private static byte[] MacIcon(IEnumerable<(string Type, byte[] Png)> pictures) =>
        Chunk("icns", [.. pictures.SelectMany(picture => Chunk(picture.Type, picture.Png))]);

    private static byte[] Chunk(string type, byte[] body)
    {
        var chunk = new byte[8 + body.Length];
        Encoding.ASCII.GetBytes(type, chunk);
        BinaryPrimitives.WriteInt32BigEndian(chunk.AsSpan(4), chunk.Length);
        body.CopyTo(chunk, 8);
        return chunk;
    }
}
