/*
 * Draws small scenes on a Stage and compares pixels, or whole pictures, with what the scene should
 * show. Most tests build their scene from Place, which sets a flat coloured square in the world,
 * and from widgets on a canvas. They check colour and hiding, shadows, the partial redrawing of a
 * kept picture, the order of overlapping images and the memory kept after linking. A Stage is made
 * first and lives to the end of its test.
 */
using Tandrove.Desktop;
using Tandrove.Editor;

namespace Tandrove.Tests;

public sealed class RendererTests
{
    private static readonly Color Red = Color.Hex(0xF0322F);
    private static readonly Color Blue = Color.Hex(0x2F6BFF);
    private static readonly Color Paving = Color.Hex(0xC0C0C0);

    /// <summary>
    /// A flat square from -1 to 1 in X and Z, facing up, made of two triangles that share the
    /// diagonal from corner 0 to corner 2.
    /// </summary>
    private static readonly Mesh Lid = new(
        [.. new Vector3[] { new(-1, 0, -1), new(-1, 0, 1), new(1, 0, 1), new(1, 0, -1) }
            .Select(corner => new MeshVertex(corner, Space.Up, Color.White, Paint: 1, Gloss: 0))],
        [0, 1, 2, 0, 2, 3]);

    [Fact]
    public void Things_show_in_their_own_colour_where_the_camera_says_and_scenery_hides_what_is_under_it()
    {
        using var stage = new Stage(Paving, pitch: 58);
        var (seen, hidden) = (new Vector3(3, 1, 2), new Vector3(-3, 0.5f, -2));
        Place(seen, Red);
        Place(hidden, Red);
        // One unit back against the camera's view puts the blue square on the line of sight to the
        // hidden red one.
        Place(hidden - stage.Camera.Owner.Forward, Blue, isScenery: true);

        Stage.AssertNear(Red, stage.ColorAt(seen));
        Stage.AssertNear(Blue, stage.ColorAt(hidden));
        // The same height and depth on the other side, where no square stands, must show the bare
        // background.
        Stage.AssertNear(Paving, stage.ColorAt(seen with { X = -3 }));
    }

    [Fact]
    public void Shadows_that_overlap_are_no_darker_than_one()
    {
        using var stage = new Stage(Paving);
        new SceneObject("First").Add(new ShadowCaster(new Vector3(2), 0.3f));
        // Measured before the second caster exists. The second is moved by a quarter of a unit, so
        // both shadows cover the origin.
        var single = stage.ColorAt(Vector3.Zero);
        new SceneObject("Second") { Position = Space.Right / 4 }.Add(new ShadowCaster(new Vector3(2), 0.3f));

        // Without this check, the comparison below would also pass if no shadow were drawn at all.
        Assert.True(single.R < Paving.R * 0.8f);
        Stage.AssertNear(single, stage.ColorAt(Vector3.Zero));
    }

    [Fact]
    public void A_picture_mended_tile_by_tile_is_the_picture_drawn_afresh()
    {
        using var stage = new Stage(Paving, pitch: 58);
        // Scaled to 8 by 8 units, to lie under the nine pieces, which stand from X -4 to 4.
        Place(Vector3.Zero, Paving, isScenery: true).LocalScale = new Vector3(4);
        var pieces = Enumerable.Range(1, 9).Select(i => Place(new Vector3(i - 5, i / 7f, i % 3), Red)).ToList();
        pieces.ForEach(piece => piece.Add(new ShadowCaster(Vector3.One, 0.3f)));
        var decal = new Widget("Decal").Pin(Vector2.Zero, new Vector2(3))
            .Add(new Image(Assets.Sprite("white")) { Alpha = 0.5f });
        var canvas = new Widget("Canvas").Add(new Canvas()).Owner;
        var veils = new[] { Red, Blue }.Select(color => new Widget("Veil", canvas).Pin(Vector2.Zero, new Vector2(50))
            .Add(new Image(Assets.Sprite("white")) { Color = color.Faded(0.5f) }).Owner).ToList();
        // Each round makes several kinds of change at once, so the mended picture has to cover
        // moved, turned, hidden, shown and recoloured pieces as well as the decal and the veils.
        for (var round = 0; round < 20; round++)
        {
            Pick().Position += new Vector3(Dice.Float(-1, 1), 0, Dice.Float(-1, 1));
            Pick().Rotation = Space.Turn(yaw: Dice.Float(0, 90));
            Pick().Active ^= true;
            Pick().Get<MeshView>().OwnMaterial.Color = Color.Lerp(Red, Blue, Dice.Float(0, 1));
            // Moves by a quarter of a unit in odd rounds only, so that in even ones the decal
            // rests.
            decal.Owner.Position += Space.Right * (round % 2 / 4f);
            decal.IsOverlay = round > 10;
            // Rounds 0 to 2 raise the first veil, 3 to 5 the second, and so on; two of every three
            // calls leave the order as it was.
            veils[round / 3 % 2].MoveToEnd();
            var mended = stage.Snap();

            // Another size leaves nothing of the kept picture.
            stage.Snap(new PixelSize(8, 8));
            // After the other size, this Snap has to draw everything, which makes it the measure
            // for the mended one.
            Assert.Equal(stage.Snap().Rgba, mended.Rgba);
        }

        // Chooses anew at each call, so the changes of one round can fall on different pieces.
        SceneObject Pick() => pieces[Dice.Int(0, pieces.Count)];
    }

    [Fact]
    public void Batching_keeps_the_order_of_pictures_that_overlap()
    {
        using var stage = new Stage(Paving);
        var canvas = new Widget("Canvas");
        canvas.Add(new Canvas());
        var (red, blue) = (Stage.Plain(Red), Stage.Plain(Blue));
        // Red comes before and after blue: a batch that joined both red squares by their texture
        // would put the small one under the blue or the large one over it.
        foreach (var (texture, side) in new[] { (red, 160), (blue, 100), (red, 40) })
        {
            new Widget("Square", canvas).Pin(Vector2.Zero, new Vector2(side))
                .Add(new Image(new Sprite(texture, texture.UvOf(0, 0, 1, 1), Vector2.One)));
        }

        var picture = stage.Snap();
        // Going inwards along one row, each sample meets one more square: none at 10, the 160 wide
        // one at 30, the 100 wide one at 60 and the 40 wide one at 100.
        Assert.Equal([Paving, Red, Blue, Red], new[] { 10, 30, 60, 100 }.Select(x => picture.At(x, 100)));
    }

    [SkippableFact]
    public void Once_its_programs_are_linked_the_renderer_leaves_little_on_the_native_heap()
    {
        // The shader compiler's library of built-in functions alone is some 6 MB, and a program about 1 MB.
        const long MostBytes = 18 << 20;
        Machine.NeedsNativeHeapCounts();
        // Counted before the Stage is made, so that all it sets up is included.
        var before = NativeHeap.BytesInUse.GetValueOrDefault();
        using var stage = new Stage(Paving, pitch: 58);
        // The scene mixes scenery, a shadow caster and a canvas image, so that the one picture
        // uses these different kinds of drawing.
        Place(Vector3.Zero, Paving, isScenery: true);
        Place(Vector3.One, Red).Add(new ShadowCaster(Vector3.One, 0.3f));
        var square = Stage.Plain(Blue);
        new Widget("Canvas").Add(new Canvas()).Owner
            .Add(new Image(new Sprite(square, square.UvOf(0, 0, 1, 1), Vector2.One)));
        stage.Snap();

        // The Stage is still alive here, so this counts what the renderer holds in use, not what
        // remains after its disposal.
        var kept = NativeHeap.BytesInUse.GetValueOrDefault() - before;
        Assert.True(kept < MostBytes, $"The first picture left {kept >> 20} MB on the native heap.");
    }

    /// <summary>
    /// Gives each square a material of its own, so recolouring one leaves the others alone, and
    /// answers the object so that callers can add to it.
    /// </summary>
    private static SceneObject Place(Vector3 position, Color color, bool isScenery = false) =>
        new SceneObject("Lid") { Position = position }
            .Add(new MeshView(Lid) { Material = new Material(color), IsScenery = isScenery }).Owner;
}
