/*
 * Exercises four tools for assets and sources: the sprite cutter, the text styler, the search for
 * data classes and the recolouring of levels. The first two are called as objects, the others
 * through the command line of a ToolRun. All files lie in its scratch folder, which goes away with
 * the test.
 */
using Tandrove.Editor;

namespace Tandrove.Tests;

public sealed class AssetToolTests : IDisposable
{
    private readonly ToolRun _tools = new();

    [Fact]
    public void The_cutter_writes_exactly_the_pixels_of_a_sprite()
    {
        // Sevenths are not exact as floats, and every pixel differs.
        var page = new Bitmap(7, 7, [.. Enumerable.Range(0, 7 * 7 * 4).Select(part => (byte)part)]);
        var texture = new Texture(page);
        // The creator is given no folder of its own, so this shared setting must be in place
        // before CreateTexture runs.
        OutputRoot.Folder = _tools.Root;

        new TextureCreator { sprites = [new Sprite(texture, texture.UvOf(1, 2, 5, 3), default) { Name = "cut" }] }
            .CreateTexture();

        var cut = Bitmap.Read(_tools.PathOf("Assets/Source/Textures/cut.png"));
        Assert.Equal((5, 3), (cut.Width, cut.Height));
        // The cut starts at (1, 2) and is 5 by 3, so its last pixel (4, 2) is the page's (5, 4).
        Assert.Equal((page.At(1, 2), page.At(5, 4)), (cut.At(0, 0), cut.At(4, 2)));
    }

    [Fact]
    public void The_styler_restyles_a_label_and_adds_one_that_is_missing()
    {
        using var app = new TestApp();
        var (lettered, bare) = (new Widget("Lettered"), new Widget("Bare"));
        var label = lettered.Add(new Label("old", 80));
        var styler = new AddTextMissing { keys = [lettered, bare] };
        styler.dict[lettered] = new() { text = "new", hozAlignment = HorizontalAlignment.Left, autoSize = true };

        // AddKey must come before AddText. Only the lettered widget has a style in the dictionary;
        // the bare one is expected to come out with size 35, centred.
        styler.AddKey();
        styler.AddText();

        // The same object must still be there: the label is restyled in place, not replaced.
        Assert.Same(label, Assert.Single(lettered.AllBelow<Label>()));
        Assert.Equal(("new", new Vector2(0, 0.5f), 0), (label.Text, label.Alignment, label.SmallestFontSize));
        Assert.Equal((35, new Vector2(0.5f)), (bare.Get<Label>().FontSize, bare.Get<Label>().Alignment));
    }

    [Fact]
    public void The_search_lists_sources_that_name_the_base_class_and_does_not_wait_without_a_terminal()
    {
        // Only this file passes both tests, a .cs name and a mention of the base class. Each of
        // the other two fails one of them.
        _tools.Write("deep/Table.cs", "class Table : ScriptableObjectInstance;");
        _tools.Write("Other.cs", "class Other;");
        _tools.Write("notes.txt", "ScriptableObjectInstance");

        _tools.Succeed("find-data ~");

        Assert.Equal(_tools.PathOf("deep/Table.cs") + "\n", _tools.Output);
    }

    [Fact]
    public void The_search_does_not_follow_a_link_back_up_the_tree()
    {
        _tools.Write("deep/Table.cs", "class Table : ScriptableObjectInstance;");
        // A search that followed this link would find the table again as deep/up/deep/Table.cs,
        // and go on without end.
        Directory.CreateSymbolicLink(_tools.PathOf("deep/up"), _tools.Root);

        _tools.Succeed("find-data ~");

        Assert.Equal(_tools.PathOf("deep/Table.cs") + "\n", _tools.Output);
    }

    [Fact]
    public void The_colour_tool_recolours_queue_and_board_and_leaves_the_file_alone()
    {
        const string Level = """{"VD":[{"t":[0,1],"s":null,"p":"1,0,2","r":"0,0,0,1","c":[3,5]}],"pc":[3,3,5]}""";
        _tools.Write("level.json", Level);

        _tools.Succeed("recolor ~/level.json red 7");

        // The digit 3 appears in the level only as the colour red, so a plain replacement gives
        // the full expected text, with the null and the order of fields kept.
        Assert.Equal(Level.Replace('3', '7'), _tools.Output.Trim());
        Assert.Equal(Level, _tools.Read("level.json"));
    }

    public void Dispose() => _tools.Dispose();
}
