using Tandrove.Desktop;
using Tandrove.Editor;
using Tarvo.CodeGenerator;

namespace Tarvo.DataService;

/// <summary>Named, typed values, from which a class of accessors over the data service is generated.</summary>
public sealed class DatabaseConfigs
{
    public DataTypeSO dataTypeSO = new();

    /// <summary>The name of the class, and the prefix of every key.</summary>
    public string databaseName = "";

    /// <summary>The folder below "Assets" that receives the file.</summary>
    public string databasePath = "";

    public List<DataInfo> dataInfos = [];

    private const string ServiceField = "dataService";

    private readonly SortedSet<string> _namespaces = new(StringComparer.Ordinal);
    private CodeWriter _codeWriter = new();

    private string KeyPrefix => $"{databaseName}_";

    public void ConstructDatabase()
    {
        CheckEntries(databaseName);
        _namespaces.Clear();
        _namespaces.UnionWith(dataInfos.Select(entry => dataTypeSO[entry.dataType].@namespace));
        ConstructDatabase(databaseName, databasePath);
    }

    public void ConstructDatabase(string name, string path)
    {
        CheckEntries(name);
        _codeWriter = new CodeWriter();
        foreach (var space in _namespaces.Prepend(typeof(JsonDataService).Namespace).Distinct())
        {
            if (!string.IsNullOrEmpty(space))
                _codeWriter.WriteLine($"using {space};");
        }

        _codeWriter.WriteLine("");
        _codeWriter.WriteLine($"public class {name}");
        _codeWriter.OpenBracket();
        _codeWriter.WriteLine($"public static readonly IDataService {ServiceField} = new JsonDataService();");
        dataInfos.ForEach(WriteDataGetterNSetter);
        _codeWriter.CloseBracket();

        SafeFile.Write(OutputRoot.PrepareAsset($"{path}/{name}.cs"), _codeWriter.WritedCode);
        Log.Info("Construct succeeded!");
    }

    public void ClearDatabase()
    {
        SourceNames.Check(databaseName, "The database's name");

        // Only the file's own name counts: the path of the data folder may hold the database's name too.
        var files = Array.FindAll(
            Directory.GetFiles(App.Settings.DataFolder), file => Path.GetFileName(file).Contains(KeyPrefix));
        Array.ForEach(files, File.Delete);
        Log.Info($"Clear Succeeded: {files.Length} files has been removed.");
    }

    /// <summary>Does nothing: whoever runs the tool names the data folder.</summary>
    public void SeeDatabaseFolder()
    {
    }

    private void CheckEntries(string className)
    {
        SourceNames.Check(databaseName, "The database's name");
        SourceNames.Check(className, "The class's name");
        foreach (var (position, entry) in dataInfos.Index())
        {
            SourceNames.Check(entry?.name, $"The name of dataInfos[{position}]");
            if (string.IsNullOrWhiteSpace(entry!.defaultValue))
                throw new BadInputException($"The default value of \"{entry.name}\" is empty.");
        }

        var members = dataInfos.SelectMany<DataInfo, string>(
            entry => entry.indexy ? [$"Get{entry.name}", $"Set{entry.name}"] : [entry.name]);
        SourceNames.CheckDistinct([className, ServiceField, .. members]);
    }

    private void WriteDataGetterNSetter(DataInfo dataInfo)
    {
        var (name, type) = (dataInfo.name, dataTypeSO[dataInfo.dataType].code);
        var key = dataInfo.indexy ? $"\"{KeyPrefix}{name}_\" + index" : $"\"{KeyPrefix}{name}\"";
        var encrypt = dataInfo.encrypt ? "true" : "false";
        string[] load =
        [
            $"try {{ return {ServiceField}.LoadData<{type}>({key}, {encrypt}); }}",
            $"catch {{ return {dataInfo.defaultValue}; }}",
        ];
        var save = $"{ServiceField}.SaveData({key}, value, {encrypt});";

        if (dataInfo.indexy)
        {
            WriteBlock($"public static {type} Get{name}(int index)", load);
            WriteBlock($"public static void Set{name}(int index, {type} value)", save);
            return;
        }

        _codeWriter.WriteLine($"public static {type} {name}");
        _codeWriter.OpenBracket();
        WriteBlock("get", load);
        WriteBlock("set", save);
        _codeWriter.CloseBracket();
    }

    private void WriteBlock(string heading, params string[] lines)
    {
        _codeWriter.WriteLine(heading);
        _codeWriter.OpenBracket();
        foreach (var line in lines)
            _codeWriter.WriteLine(line);

        _codeWriter.CloseBracket();
    }
}
