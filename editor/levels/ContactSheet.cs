/*
 * Makes one JPEG that shows the lot of each level. Write lays out the grid; for each tile DrawLot
 * opens the level's file in a game of its own and copies the photographed lot, then DrawNumber
 * puts a badge on top. One photographer and one lettering serve the whole sheet. The file is
 * written after the last tile, so a level that fails to open leaves the old picture in place.
 */
using SkiaSharp;
using Tandrove.Content;
using Tandrove.Desktop;

namespace Tandrove.Editor;

/// <summary>Photographs the lot of every level in the real game, and lays the pictures out on one sheet.</summary>
public static class ContactSheet
{
    private const int Columns = 14;
    private const int TileWidth = 300;
    private const int TileHeight = 260;
    private const int Gutter = 4;
    private const int Quality = 80;

    /// <summary>The lot's middle, raised to where the vehicles' bodies are seen.</summary>
    private static readonly Vector3 LotMiddle = new(0, 0.5f, -5.3f);

    /// <summary>
    /// The part of the shot that fills a tile, in pixels. Its height is 980 * 260 / 300, about 849,
    /// which keeps the tile's proportions, so the lot shrinks without being stretched.
    /// </summary>
    private static readonly Vector2 LotOnScreen = new(980, 980f * TileHeight / TileWidth);

    public static void Write(string path)
    {
        // Rounds up, so that a part-filled last row gets its height: 15 levels make (15 + 13) / 14
        // = 2 rows.
        var rows = (LevelCurve.LevelCount + Columns - 1) / Columns;
        using var sheet = new SKBitmap(Columns * (TileWidth + Gutter) + Gutter, rows * (TileHeight + Gutter) + Gutter);
        using var canvas = new SKCanvas(sheet);
        using var lettering = new Lettering();
        using var photographer = new Photographer();
        canvas.Clear(SKColors.White);
        foreach (var level in LevelCurve.Levels)
        {
            var (row, column) = Math.DivRem(level - 1, Columns);
            var tile = SKRect.Create(
                Gutter + column * (TileWidth + Gutter), Gutter + row * (TileHeight + Gutter), TileWidth, TileHeight);
            DrawLot(canvas, tile, level, photographer);
            DrawNumber(canvas, tile, level, lettering);
        }

        using var jpeg = sheet.Encode(SKEncodedImageFormat.Jpeg, Quality);
        File.WriteAllBytes(path, jpeg.ToArray());
        Console.WriteLine(path);
    }

    private static void DrawLot(SKCanvas canvas, SKRect tile, int level, Photographer photographer)
    {
        // Played under a plain number, so that no tutorial, warning or unlock covers the board.
        using var game = new Driver(GameApp.CreateCatalogue());
        game.OpenLevel(BoardDriving.PlainLevel, File.ReadAllText(LevelFolder.PathOf(level)));

        var shot = photographer.Snap();
        // The camera counts heights from the bottom and the image from the top, hence the
        // subtraction from the shot's height below.
        var middle = Camera.Main!.ToScreen(LotMiddle);
        var lot = SKRect.Create(
            middle.X - LotOnScreen.X / 2, shot.Height - middle.Y - LotOnScreen.Y / 2, LotOnScreen.X, LotOnScreen.Y);
        using var image = SKImage.FromPixelCopy(new(shot.Width, shot.Height, SKColorType.Rgba8888), shot.Rgba);
        canvas.DrawImage(image, lot, tile, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
    }

    /// <summary>On red for a level that gets the warning.</summary>
    private static void DrawNumber(SKCanvas canvas, SKRect tile, int level, Lettering lettering)
    {
        const float scale = 20f / Lettering.Em;
        var badge = SKRect.Create(tile.Left, tile.Top, 40, 22);
        using var paint = new SKPaint { IsAntialias = true };
        paint.Color = LevelCurve.BeatOf(level) == Beat.Hard ? SKColors.Crimson : SKColors.Black;
        canvas.DrawRect(badge, paint);

        var digits = $"{level}";
        paint.Color = SKColors.White;
        // Without this, the shift and scale would carry over to the next tile.
        using var restore = new SKAutoCanvasRestore(canvas);
        // Pixels still apply here, so the advances are scaled by hand to centre the number. After
        // Scale the canvas counts in the lettering's units, and the loop uses Advance as it is.
        canvas.Translate(badge.MidX - scale * digits.Sum(lettering.Advance) / 2, badge.Bottom - 4);
        canvas.Scale(scale);
        foreach (var digit in digits)
        {
            using var outline = lettering.Outline(digit);
            canvas.DrawPath(outline, paint);
            canvas.Translate(lettering.Advance(digit), 0);
        }
    }
}
