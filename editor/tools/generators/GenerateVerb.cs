using System.CommandLine;
using System.Text.Json;
using System.Text.Json.Serialization;
using Tarvo.CodeGenerator;
using Tarvo.DataService;

namespace Tandrove.Editor;

/// <summary>"generate": writes accessor classes and enumerations as source files.</summary>
public static class GenerateVerb
{
    public static Command Create() =>
        new("generate", "Write a source file below ROOT/Assets") { Accessors(), Enumeration(), DataTypes() };

    private static Command Accessors()
    {
        var file = ToolSymbols.Word("FILE", """
            The database: {"databaseName":"Game","databasePath":"Data","dataInfos":[{"name":"Coin","dataType":"Int"}]}.
            An entry may also have "defaultValue" (an expression, as a text), "encrypt" and "indexy".
            """);
        var (types, root) = (TypesOption(), ToolSymbols.Root());
        var command = new Command("accessors", "Write a class of typed accessors over the data service")
        {
            file, types, root,
        };
        command.SetAction(given =>
        {
            OutputRoot.Folder = given.GetRequiredValue(root);
            var known = ReadTypes(given.GetValue(types));
            var database =
                InputFile.ReadJson<DatabaseConfigs>(given.GetRequiredValue(file), "a database", new TypeByName(known));
            database.dataTypeSO = known;
            Workshop.Aloud(database.ConstructDatabase);
        });
        return command;
    }

    private static Command Enumeration()
    {
        var name = ToolSymbols.Word("NAME", "The enumeration's name.");
        var elements = new Argument<List<string>>("ELEMENT") { Description = "Its members, in order." };
        var path = ToolSymbols.Folder("--path", "The file's folder, below ROOT/Assets.");
        var inNamespace = new Option<bool>("--namespace") { Description = "Puts it in a namespace named by --path." };
        var root = ToolSymbols.Root();
        var command = new Command("enum", "Write an enumeration") { name, elements, path, inNamespace, root };
        command.SetAction(given =>
        {
            OutputRoot.Folder = given.GetRequiredValue(root);
            EnumGenerator.Instance.Generate(
                given.GetRequiredValue(name),
                given.GetValue(elements),
                given.GetRequiredValue(path),
                given.GetValue(inNamespace));
        });
        return command;
    }

    private static Command DataTypes()
    {
        var (types, root) = (TypesOption(), ToolSymbols.Root());
        var command = new Command("data-types", "Write the enumeration DataType from the types") { types, root };
        command.SetAction(given =>
        {
            OutputRoot.Folder = given.GetRequiredValue(root);
            ReadTypes(given.GetValue(types)).GenerateDataType();
        });
        return command;
    }

    private static Option<string> TypesOption() => new("--types")
    {
        Description = """
            A list of types in place of Bool, Int, Float, String, ListInt and DateTime:
            {"dataTypeInfos":[{"name":"Span","code":"TimeSpan","namespace":"System"}]}.
            """,
        HelpName = "FILE",
        Validators = { result => ToolSymbols.RefuseEmpty(result, "--types") },
    };

    private static DataTypeSO ReadTypes(string? file) =>
        file == null ? new() : InputFile.ReadJson<DataTypeSO>(file, "a list of types");

    /// <summary>Looks a type up in the list in use, which may be newer than the compiled enumeration.</summary>
    private sealed class TypeByName(DataTypeSO known) : JsonConverter<DataType>
    {
        public override DataType Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
        {
            var name = reader.GetString();
            var position = known.dataTypeInfos.FindIndex(info => info?.name == name);
            return position >= 0 ? (DataType)position : throw new Json.Refusal($"unknown type \"{name}\".");
        }

        public override void Write(Utf8JsonWriter writer, DataType value, JsonSerializerOptions options) =>
            writer.WriteStringValue(known[value].name);
    }
}
