/*
 * Checks the steps from drawings to the atlas: packing cells on a page, spreading colour into
 * clear pixels and margins, and preparing an SVG so that it renders rightly. These tests make
 * their small inputs in memory, while the last one looks up the committed sprites through the
 * static properties of Art.
 */
using System.Xml.Linq;
using SkiaSharp;
using Tandrove.Content;
using Tandrove.Editor;

namespace Tandrove.Tests;

public sealed class AtlasTests
{
    [Fact]
    public void Packed_rectangles_stay_on_the_page_apart_from_each_other_and_fill_most_of_it()
    {
        const int Size = 256;
        // The fixed seed gives the same sizes on each run. They average about 31 a side, so 300 of
        // them have over four times the area of the page and many must be turned away.
        var (packer, random) = (new Packer(Size), new Random(1));
        List<SKRectI> placed = [];
        for (var i = 0; i < 300; i++)
        {
            var size = new SKSizeI(random.Next(4, 60), random.Next(4, 60));
            // No corner means that this size no longer fits; a smaller one may still find room
            // later.
            if (packer.Place(size.Width, size.Height) is not { } corner)
                continue;

            var cell = SKRectI.Create(corner, size);
            Assert.True(SKRectI.Create(Size, Size).Contains(cell));
            Assert.DoesNotContain(placed, cell.IntersectsWith);
            placed.Add(cell);
        }

        Assert.True(placed.Sum(cell => cell.Width * cell.Height) > 0.85 * Size * Size);
    }

    [Fact]
    public void Clear_pixels_and_the_margin_take_the_nearest_colour_so_that_filtering_shows_no_fringe()
    {
        var picture = new Pixmap(4, 1, [SKColors.Red, SKColors.Empty, SKColors.Empty, SKColors.Blue]);
        var page = new Pixmap(6, 3);

        picture.Bleed();
        page.Paste(picture, left: 1, top: 1, margin: 1);

        var (red, blue) = (SKColors.Red, SKColors.Blue);
        // The inner clear pixels take the colour of their nearest neighbour but keep an alpha of
        // 0, while the margin repeats the edge pixel whole. One row of 4 pixels thus becomes three
        // equal rows of 6.
        SKColor[] row = [red, red, red.WithAlpha(0), blue.WithAlpha(0), blue, blue];
        Assert.Equal([.. row, .. row, .. row], page.Pixels);
    }

    [Fact]
    public void Two_uses_of_a_filtered_shape_keep_their_own_colours()
    {
        var svg = XElement.Parse("""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 20 10" data-density="2">
              <defs>
                <filter id="ink"><feOffset/></filter>
                <filter id="lowered"><feOffset dy="5"/></filter>
                <rect id="tile" width="10" height="10" filter="url(#lowered)"/>
              </defs>
              <g filter="url(#ink)"><use href="#tile" fill="#f00"/><use href="#tile" x="10" fill="#00f"/></g>
            </svg>
            """);

        SvgWorkarounds.Apply(svg);
        var picture = new Drawing("tiles", svg).Render();

        Assert.Equal((40, 20), (picture.Width, picture.Height));
        // At two pixels to the unit these are the points (5, 7.5) and (15, 7.5), one in each tile
        // after the filter has lowered it by 5.
        Assert.Equal((SKColors.Red, SKColors.Blue), (picture[10, 15], picture[30, 15]));
    }

    [Fact]
    public void Every_named_picture_is_in_the_committed_atlas() =>
        Assert.All(typeof(Art).GetProperties(), picture => Assert.IsType<Sprite>(picture.GetValue(null)));
}
