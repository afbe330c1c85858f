/*
 * Runs the code generators and checks what they write, mostly by compiling it in memory and
 * looking at the result through reflection. The first test goes furthest: it makes a key,
 * generates accessors, stores values through them, restarts the app and reads the values back,
 * also from the files. The last test covers the command that clears a database's files. Keys are
 * set as environment variables of the whole process, so Dispose has to take them away again.
 */
using System.Reflection;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Tarvo.DataService;

namespace Tandrove.Tests;

public sealed class GeneratorTests : IDisposable
{
    /// <summary>
    /// The path places the source at Assets/Data/Stored/Game.cs. An "indexy" entry is reached
    /// through GetStars and SetStars with an index, where Coin and Secret are plain properties.
    /// Seen and Since are there only to be compiled.
    /// </summary>
    private const string Database = """
        {"databaseName":"Game","databasePath":"Data/Stored","dataInfos":[
          {"name":"Coin","dataType":"Int","defaultValue":"25"},
          {"name":"Secret","dataType":"String","encrypt":true},
          {"name":"Stars","dataType":"ListInt","defaultValue":"new List<int>()","indexy":true},
          {"name":"Seen","dataType":"ListInt"},
          {"name":"Since","dataType":"DateTime"}]}
        """;

    private readonly ToolRun _tools = new();

    [Fact]
    public void Generated_accessors_compile_and_keep_values_in_the_data_service()
    {
        _tools.Succeed("make-key");
        // Each line is NAME=value. The limit of 2 parts keeps any further "=" inside the value.
        foreach (var setting in _tools.Output.Split('\n', StringSplitOptions.RemoveEmptyEntries))
            Environment.SetEnvironmentVariable(setting.Split('=', 2)[0], setting.Split('=', 2)[1]);

        _tools.Write("game.json", Database);
        _tools.Succeed("generate accessors ~/game.json --root ~");
        var game = Compile(_tools.Read("Assets/Data/Stored/Game.cs")).GetType("Game")!;
        var (coin, secret) = (game.GetProperty("Coin")!, game.GetProperty("Secret")!);

        using var app = new TestApp();
        // Nothing is stored yet, so this is the default from the description.
        Assert.Equal(25, coin.GetValue(null));
        coin.SetValue(null, 7);
        secret.SetValue(null, "tandrove");
        game.GetMethod("SetStars")!.Invoke(null, [3, new List<int> { 1, 2 }]);
        // The restart stands between writing and reading, so that the values have to come back
        // from storage.
        app.Restart();

        Assert.Equal(7, coin.GetValue(null));
        Assert.Equal("tandrove", secret.GetValue(null));
        Assert.Equal(new List<int> { 1, 2 }, game.GetMethod("GetStars")!.Invoke(null, [3]));
        // Index 4 was never set, so it gives the default list and not the one stored under 3.
        Assert.Equal(new List<int>(), game.GetMethod("GetStars")!.Invoke(null, [4]));
        Assert.Equal("7", File.ReadAllText(App.DataPath("Game_Coin")));
        // File names are made of database, entry and, for an indexed entry, the index.
        Assert.Equal("[1,2]", File.ReadAllText(App.DataPath("Game_Stars_3")));
        Assert.DoesNotContain("tandrove", File.ReadAllText(App.DataPath("Game_Secret")));
    }

    [Fact]
    public void Types_are_named_from_the_list_in_use_and_each_namespace_is_imported_once()
    {
        // Int is given as long here, which shows that the list passed with --types decides the
        // type. Two of the types need the namespace System.
        _tools.Write("types.json", """
            {"dataTypeInfos":[{"name":"Int","code":"long"},{"name":"Span","code":"TimeSpan","namespace":"System"},
              {"name":"Id","code":"Guid","namespace":"System"}]}
            """);
        _tools.Write("db.json", """
            {"databaseName":"Db","dataInfos":[
              {"name":"A","dataType":"Int"},{"name":"B","dataType":"Span"},{"name":"C","dataType":"Id"}]}
            """);
        _tools.Succeed("generate accessors ~/db.json --types ~/types.json --root ~");

        var source = _tools.Read("Assets/Db.cs");
        // The empty line right after the imports rules out a second "using System;".
        Assert.StartsWith("using Tarvo.DataService;\nusing System;\n\n", source);
        Assert.Equal(
            [typeof(long), typeof(TimeSpan), typeof(Guid)],
            Compile(source).GetType("Db")!.GetProperties().Select(property => property.PropertyType));
    }

    [Fact]
    public void An_enumeration_mends_a_leading_digit_and_takes_its_namespace_from_its_path()
    {
        _tools.Succeed("generate enum View 2D _Flat Deep --path _Source/Views --namespace --root ~");

        // A name cannot start with a digit, so 2D becomes _2D, while _Flat stays as it is. The
        // namespace drops the underscore of _Source, but the folder keeps it.
        Assert.Equal(
            "namespace Source.Views\n{\n\tpublic enum View\n\t{\n\t\t_2D,\n\t\t_Flat,\n\t\tDeep,\n\t}\n}\n",
            _tools.Read("Assets/_Source/Views/View.cs"));
    }

    [Fact]
    public void The_compiled_data_types_are_those_that_the_list_generates()
    {
        _tools.Succeed("generate data-types --root ~");

        var generated = Compile(_tools.Read("Assets/Tarvo/DataService/DataType.cs")).GetType("DataType")!;
        // Fails when the enumeration compiled into the data service and the list behind the
        // generator no longer agree.
        Assert.Equal(Enum.GetNames<DataType>(), Enum.GetNames(generated));
    }

    [Fact]
    public void Clearing_a_database_goes_by_the_names_of_files_and_not_of_their_folder()
    {
        // The folder's own name also begins with "Game_", so matching whole paths would remove all
        // four files. By file name only the first two match, as GameCoin lacks the underscore.
        foreach (var name in new[] { "Game_Coin", "Game_Level_3", "GameCoin", "save.json" })
            _tools.Write($"Game_Data/{name}", "1");

        _tools.Succeed("clear-database Game --data ~/Game_Data");

        Assert.Equal("Clear Succeeded: 2 files has been removed.\n", _tools.Output);
        Assert.Equal(
            ["GameCoin", "save.json"], Directory.GetFiles(_tools.PathOf("Game_Data")).Select(Path.GetFileName).Order());
    }

    public void Dispose()
    {
        Environment.SetEnvironmentVariable(JsonDataService.KeySetting, null);
        Environment.SetEnvironmentVariable(JsonDataService.VectorSetting, null);
        _tools.Dispose();
    }

    /// <summary>
    /// Compiles the source into a library in memory and loads it into this process, so that tests
    /// can call it.
    /// </summary>
    private static Assembly Compile(string source)
    {
        // The data service refers to the basic types through System.Runtime, while at run time
        // they live in the assembly of object, so the compiler needs both.
        Assembly[] used = [typeof(object).Assembly, Assembly.Load("System.Runtime"), typeof(JsonDataService).Assembly];
        using var image = new MemoryStream();
        var result = CSharpCompilation.Create(
            "Generated",
            [CSharpSyntaxTree.ParseText(source)],
            used.Select(assembly => MetadataReference.CreateFromFile(assembly.Location)),
            new CSharpCompilationOptions(OutputKind.DynamicallyLinkedLibrary)).Emit(image);

        // Warnings are diagnostics too, so generated code has to compile without any.
        Assert.Empty(result.Diagnostics);
        return Assembly.Load(image.ToArray());
    }
}
