/*
 * Holds the command line to one contract for bad input: exit code 2, a single line that names the
 * culprit, and no file or folder written. Each case sets up one entry in a fresh scratch folder,
 * runs a verb on it and ends in AssertRefused, which checks all three parts. The first test covers
 * wrong arguments and wrong text, the second covers files that are not regular files.
 */
namespace Tandrove.Tests;

public sealed class BadToolInputTests
{
    /// <summary>
    /// The scratch folder is also the output root, so anything written by mistake would turn up
    /// beside the input.
    /// </summary>
    private const string Accessors = "generate accessors ~/in --root ~";
    private const string StyleText = "style-text ~/in --root ~";
    /// <summary>
    /// Four seats for four passengers, so the recolor and board write rows that use this level fail
    /// through their arguments alone. To morvex read the same text is the wrong format, as it has
    /// no LevelData.
    /// </summary>
    private const string Level = """{"VD":[{"t":[0],"p":"0,0,0","r":"0,0,0,1","c":[3]}],"pc":[3,3,3,3]}""";
    /// <summary>
    /// The unknown size must be what is reported, although the level has no passengers either.
    /// </summary>
    private const string OddCar = """{"LevelData":{"GuestColor":[],"CarInfo":[{"carSize":3,"carPosition":{}}]}}""";
    /// <summary>
    /// A car that can be imported, for use in the two levels below, which then fail for other
    /// reasons.
    /// </summary>
    private const string Car = """{"carColor":3,"carSize":0,"carPosition":{"x":0,"y":0}}""";
    /// <summary>
    /// Three dollar signs make {{{ }}} the mark of an inserted value, so the }} that closes the
    /// JSON can stand as plain text.
    /// </summary>
    private const string NoGuests = $$$"""{"LevelData":{"GuestColor":[],"CarInfo":[{{{Car}}}]}}""";
    /// <summary>
    /// The passenger gets the level past the check for an empty queue. Its only car is in a garage,
    /// and an import leaves garages out, so no vehicle remains.
    /// </summary>
    private const string OnlyGarages =
        $$$"""{"LevelData":{"GuestColor":[3],"CarInfo":[],"GarageInfo":[{"garagePosition":{},"cars":[{{{Car}}}]}]}}""";

    /// <summary>
    /// A row holds the command, the text of the file "in" and a part of the expected complaint.
    /// Commands are split at single spaces, so two in a row, or one at the end, pass an empty
    /// argument: in "Kind A  B" the elements are A, an empty one and B, counted from 0, hence
    /// "Element 1 is empty". Paths such as ~/in/Source lead through a file, and the complaint must
    /// name that file rather than the path below it.
    /// </summary>
    [Theory]
    [InlineData("generate accessors ~/absent --root ~", "", "absent")]
    [InlineData(Accessors, "{", "/in: line 1: not the JSON of a database")]
    [InlineData(Accessors, """{"databaseName":"A","dataInfos":[""", "/in: dataInfos[0]: not the JSON of a database")]
    [InlineData(Accessors, """{"databaseName":"A","dataInfos":{}}""", "/in: dataInfos: not the JSON of a database")]
    [InlineData(Accessors, """{"databaseName":""}""", "name is empty")]
    [InlineData(Accessors, """{"databaseName":"A","dataInfos":null}""", "dataInfos")]
    [InlineData(Accessors, """{"databaseName":"A","dataInfos":[null]}""", "dataInfos[0]")]
    [InlineData(Accessors, """{"databaseName":"A","dataInfos":[{"name":"B","dataType":"Blob"}]}""", "/in: dataInfos[0].dataType: unknown type \"Blob\"")]
    [InlineData(Accessors, """{"databaseName":"A","dataInfos":[{"name":"B"},{"name":"B"}]}""", "\"B\" is used twice")]
    [InlineData(Accessors, """{"databaseName":"A","dataInfos":[{"name":"B\");Quit("}]}""", "cannot be a name")]
    [InlineData(Accessors, """{"databaseName":"A","databasePath":"../.."}""", "does not lie below")]
    [InlineData("generate accessors ~/in --types  --root ~", "", "--types: the name is empty")]
    [InlineData("generate data-types --types  --root ~", "", "--types: the name is empty")]
    [InlineData(
        "generate data-types --types ~/in --root ~",
        """{"dataTypeInfos":[{"name":3}]}""",
        "/in: dataTypeInfos[0].name: not the JSON of a list of types")]
    [InlineData("generate data-types --root ~/in/Source", "", "--root: ~/in is a file, not a folder.")]
    [InlineData("generate data-types --root /proc/tandrove", "", "--root: the folder /proc/tandrove/Assets/")]
    [InlineData("generate enum Kind A  B --path Kinds --root ~", "", "Element 1 is empty")]
    [InlineData("generate enum Kind class --path Kinds --root ~", "", "\"class\"")]
    [InlineData("clear-database  --data ~", "", "NAME")]
    [InlineData("clear-database Game --data ~/absent", "", "absent")]
    [InlineData("recolor ~/in Red Mauve", Level, "\"Mauve\"")]
    [InlineData("recolor ~/in 11 Red", Level, "\"11\"")]
    [InlineData("recolor ~/in Red Blue", """{"VD":[]}""", "pc is missing")]
    [InlineData("board write ~/in --place 4=0,0,0 --level 1 --root ~", Level, "no piece 4")]
    [InlineData("board write ~/in --place 0=1,2 --level 1 --root ~", Level, "\"1,2\"")]
    [InlineData("board validate ~/in", "[]", "not the JSON of a level")]
    [InlineData("morvex read ~/in", Level, "LevelData is missing")]
    [InlineData("morvex preview ~/in --root ~", """{"LevelData":{"GuestColor":[0],"CarInfo":[]}}""", "colour 0")]
    [InlineData("morvex import ~/in --level 1 --root ~", OddCar, "CarInfo[0]: unknown type 3")]
    [InlineData("morvex import ~/in --factor 0 --level 1 --root ~", "", "--factor")]
    [InlineData("morvex import ~/in --factor x --level 1 --root ~", "", "--factor: \"x\" is not a number above 0")]
    [InlineData("morvex import ~/in --level 0 --root ~", "", "--level: 0 is not from 1 to")]
    [InlineData("morvex import ~/in --level one --root ~", "", "--level: \"one\" is not a whole number")]
    [InlineData("board write ~/in --level -1 --root ~", Level, "--level: -1 is not from 1 to")]
    [InlineData("morvex import ~/in --level 1 --root ~", NoGuests, "/in: it has no passengers")]
    [InlineData("morvex import ~/in --level 1 --root ~", OnlyGarages, "/in: it has no vehicles to import")]
    [InlineData("morvex read ~", "", "is a folder")]
    [InlineData("levels check ", "", "FILE: the name is empty")]
    [InlineData("cut-textures icons/coin icons/absent --root ~", "", "icons/absent")]
    [InlineData(StyleText, """{"Title":{"fontSise":3}}""", "/in: Title.fontSise: not the JSON of text styles")]
    [InlineData(StyleText, """{"Title":{"fontSize":"big"}}""", "/in: Title.fontSize: not the JSON of text styles")]
    [InlineData(StyleText, """{"Title":{"color":"red"}}""", "/in: Title.color: not the JSON of text styles")]
    [InlineData("style-text ~/in --root ~/in/Source", """{"Title":{"fontSize":3}}""", "--root: ~/in is a file")]
    [InlineData("board write ~/in --level 1 --root ~/in/levels", Level, "--root: ~/in is a file, not a folder.")]
    [InlineData("shots ~/in", "", "DIR: ~/in is a file, not a folder.")]
    [InlineData("shots ~/in/pictures", "", "DIR: ~/in is a file, not a folder.")]
    [InlineData("shots ~/pictures --screen 1080x1920@0", "", "--screen: the density in \"1080x1920@0\" is not")]
    [InlineData("find-data ~/absent", "", "absent")]
    [InlineData("nosuchverb", "", "nosuchverb: there is no such verb or option")]
    [InlineData("morvex nosuch ~/in", "", "nosuch: there is no such verb or option")]
    [InlineData("cut-textures icons/coin icons/coin --root ~/in", "", "--root: ")]
    [InlineData("morvex", "", "VERB: none was given; it is one of read, preview, import.")]
    [InlineData("morvex read ~/in --quiet", "", "--quiet: there is no such option or argument")]
    public void Bad_input_is_named_in_one_line_and_nothing_is_written(string line, string input, string named)
    {
        using var tools = new ToolRun();
        // Written even where the row leaves the text empty or the command does not mention it, so
        // that the folder holds exactly one known entry.
        tools.Write("in", input);

        // The scratch folder has a new name each time, so its path can be filled into the expected
        // text only now.
        AssertRefused(tools, line, named.Replace("~", tools.Root), "in");
    }

    /// <summary>
    /// Every verb that reads a file that it is given: a pipe would keep it waiting, a device fill it. The search of a
    /// folder follows no link, so a device cannot be reached there.
    /// </summary>
    [SkippableTheory]
    [InlineData("board validate ~/in")]
    [InlineData("board write ~/in --level 1 --root ~")]
    [InlineData("levels check ~/in")]
    [InlineData("play ~/in --taps 0")]
    [InlineData("recolor ~/in Red Blue")]
    [InlineData("morvex read ~/in")]
    [InlineData("morvex preview ~/in --root ~")]
    [InlineData("morvex import ~/in --level 1 --root ~")]
    [InlineData("generate accessors ~/in --root ~")]
    [InlineData("generate data-types --types ~/in --root ~")]
    [InlineData("style-text ~/in --root ~")]
    [InlineData("find-data ~", "in.cs", "pipe")]
    public void A_pipe_or_an_endless_device_given_as_a_file_is_named_in_one_line(
        string line, string name = "in", string obstacles = "pipe endless")
    {
        // Rows that give just a command try both obstacles under the name "in". The search reads
        // only .cs files, so its row plants the pipe under such a name.
        foreach (var obstacle in obstacles.Split(' '))
        {
            // Each obstacle gets a folder of its own, because both would take the same name and
            // AssertRefused accepts only one entry.
            using var tools = new ToolRun();
            Obstacles.Plant(obstacle, tools.PathOf(name));

            AssertRefused(tools, line, tools.PathOf(name), name);
        }
    }

    /// <summary>
    /// The input is a name within the scratch folder, while the expected text is compared as it
    /// stands, so callers must already have replaced "~" in it.
    /// </summary>
    private static void AssertRefused(ToolRun tools, string line, string named, string input)
    {
        // Run comes first, since it is what fills in Complaint.
        Assert.Equal(2, tools.Run(line));

        // Dropping empty parts removes the one after the final line break. Assert.Single then
        // fails on silence as well as on a second line, such as a stack trace would bring.
        Assert.Contains(named, Assert.Single(tools.Complaint.Split('\n', StringSplitOptions.RemoveEmptyEntries)));
        // The listing includes folders, so even an empty output folder left behind by a refused
        // command fails the test.
        Assert.Equal([tools.PathOf(input)], Directory.GetFileSystemEntries(tools.Root));
    }
}
