using System.Text.Json;

namespace Tandrove.Engine;

/// <summary>One JSON object in the data folder, key to value, read at first use and written whole.</summary>
internal sealed class KeyValueFile
{
    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    private readonly string _fileName;
    private Dictionary<string, JsonElement>? _values;
    private bool _changed;
    private bool _due;
    private bool _failing;
    private bool _unopened;

    public KeyValueFile(string fileName)
    {
        _fileName = fileName;
        ProcessState.OnReset(() => (_values, _changed, _due, _failing, _unopened) = (null, false, false, false, false));
    }

    private Dictionary<string, JsonElement> Values => _values ??= Read(App.DataPath(_fileName));

    /// <summary>The kind of an absent value is <see cref="JsonValueKind.Undefined"/>.</summary>
    public JsonElement this[string key]
    {
        get => Values.GetValueOrDefault(key);
        set
        {
            if (!Values.TryGetValue(key, out var old) || !JsonElement.DeepEquals(old, value))
                Change();

            Values[key] = value;
        }
    }

    public void Remove(string key)
    {
        if (Values.Remove(key))
            Change();
    }

    public void Clear()
    {
        Values.Clear();
        Change();
    }

    /// <summary>
    /// Writes the changes made since the last try. A write that fails leaves them pending, to be tried again at the
    /// next change rather than in every frame.
    /// </summary>
    public void Flush()
    {
        if (_due)
            Write();
    }

    /// <summary>Tries once more to write what is pending, when the game may not get another chance.</summary>
    public void FlushPending()
    {
        if (_changed)
            Write();
    }

    private void Change() => _changed = _due = true;

    /// <summary>A file that could not be opened is never written over.</summary>
    private void Write()
    {
        if (_unopened)
            return;

        _due = false;
        try
        {
            Directory.CreateDirectory(App.Settings.DataFolder);
            SafeFile.Write(App.DataPath(_fileName), JsonSerializer.SerializeToUtf8Bytes(Values, Indented));
            _changed = _failing = false;
        }
        catch (Exception error)
        {
            // Whatever failed (a full disk, a size limit, a file too large to read back), the changes wait. One line
            // for a spell of failures, however many tries it takes.
            if (!_failing)
                Log.Error($"Could not write {_fileName}, so its changes wait for the next try: {error.Message}");

            _failing = true;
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
        catch (SafeFile.Unusable error)
        {
            // Left there, it would keep every save out for good.
            Log.Warning($"{_fileName} can never be read, so it is set aside: {error.Message}");
            Guard.Run(path, unusable => SafeFile.SetAside(unusable));
            return [];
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
            using var document = JsonDocument.Parse(text);
            if (document.RootElement.ValueKind != JsonValueKind.Object)
                throw new JsonException("It holds no object.");

            return ReadEntries(document.RootElement);
        }
        catch (JsonException error)
        {
            Log.Warning($"Could not read {_fileName}, so it is set aside: {error.Message}");
            Guard.Run(path, damaged => SafeFile.SetAside(damaged));
            return [];
        }
    }

    /// <summary>An entry that is damaged is dropped alone, and the others are kept.</summary>
    private Dictionary<string, JsonElement> ReadEntries(JsonElement file)
    {
        var values = new Dictionary<string, JsonElement>();
        foreach (var entry in file.EnumerateObject())
        {
            string? key = null;
            try
            {
                key = entry.Name;

                // Texts are decoded only when they are used, and a broken escape must show now rather than at a save.
                JsonSerializer.Serialize(Stream.Null, entry.Value);
                values[key] = entry.Value.Clone();
            }
            catch (Exception error) when (error is JsonException or InvalidOperationException)
            {
                Log.Warning($"{(key == null ? "An entry" : $"The entry {key}")} of {_fileName} is damaged, so it is "
                    + $"dropped: {error.Message}");
            }
        }

        return values;
    }
}
