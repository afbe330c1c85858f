using System.Text.Json;

namespace Tandrove.Engine;

/// <summary>One JSON object in the data folder, key to value, read at first use and written whole.</summary>
internal sealed class KeyValueFile
{
    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    private readonly string _fileName;
    private Dictionary<string, JsonElement>? _values;
    private bool _changed;
    private bool _writeFailed;

    public KeyValueFile(string fileName)
    {
        _fileName = fileName;
        ProcessState.OnReset(() => (_values, _changed, _writeFailed) = (null, false, false));
    }

    private Dictionary<string, JsonElement> Values => _values ??= Read(App.DataPath(_fileName));

    /// <summary>The kind of an absent value is <see cref="JsonValueKind.Undefined"/>.</summary>
    public JsonElement this[string key]
    {
        get => Values.GetValueOrDefault(key);
        set
        {
            var isSame = Values.TryGetValue(key, out var old) && JsonElement.DeepEquals(old, value);
            _changed |= !isSame || _writeFailed;
            Values[key] = value;
        }
    }

    public void Remove(string key) => _changed |= Values.Remove(key);

    public void Clear()
    {
        Values.Clear();
        _changed = true;
    }

    /// <summary>A write that fails is tried again at the next change, not in every frame.</summary>
    public void Flush()
    {
        if (!_changed)
            return;

        _changed = _writeFailed = false;
        try
        {
            Directory.CreateDirectory(App.Settings.DataFolder);
            SafeFile.Write(App.DataPath(_fileName), JsonSerializer.SerializeToUtf8Bytes(Values, Indented));
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            _writeFailed = true;
            Log.Error($"Could not write {_fileName}: {error.Message}");
        }
    }

    private Dictionary<string, JsonElement> Read(string path)
    {
        if (!File.Exists(path))
            return [];

        try
        {
            var values = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(File.ReadAllText(path));

            // Texts are decoded only when they are used, and a broken escape must show now rather than at a save.
            JsonSerializer.Serialize(Stream.Null, values);
            return values ?? throw new JsonException("It holds no object.");
        }
        catch (Exception error) when (error is JsonException || SafeFile.IsFileError(error))
        {
            Log.Warning($"Could not read {_fileName}, so it is set aside: {error.Message}");
            Guard.Run(path, SafeFile.SetAside);
            return [];
        }
    }
}
