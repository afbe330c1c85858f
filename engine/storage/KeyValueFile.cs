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
    private bool _unopened;

    public KeyValueFile(string fileName)
    {
        _fileName = fileName;
        ProcessState.OnReset(() => (_values, _changed, _writeFailed, _unopened) = (null, false, false, false));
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

    /// <summary>
    /// A write that fails is tried again at the next change, not in every frame. A file that could not be opened is
    /// never written over.
    /// </summary>
    public void Flush()
    {
        if (!_changed || _unopened)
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
        if (!Path.Exists(path))
            return [];

        string text;
        try
        {
            text = SafeFile.ReadText(path);
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            // Its content may well be sound, so it stays as it is, and this run plays on the defaults.
            _unopened = true;
            Log.Warning($"Could not open {_fileName}, so it is left as it is and this run saves nothing in it: "
                + error.Message);
            return [];
        }

        try
        {
            var values = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(text);

            // Texts are decoded only when they are used, and a broken escape must show now rather than at a save.
            JsonSerializer.Serialize(Stream.Null, values);
            return values ?? throw new JsonException("It holds no object.");
        }
        catch (JsonException error)
        {
            Log.Warning($"Could not read {_fileName}, so it is set aside: {error.Message}");
            Guard.Run(path, SafeFile.SetAside);
            return [];
        }
    }
}
