namespace Tandrove.Engine;

/// <summary>
/// What an application can ask for by name: scenes, templates, resources and texts. The last entry wins.
/// </summary>
public sealed class Catalogue
{
    private readonly Dictionary<string, Action> _scenes = [];
    private readonly Dictionary<string, Func<SceneObject>> _templates = [];
    private readonly Dictionary<string, object> _resources = [];
    private readonly Dictionary<string, string> _texts = [];

    /// <summary>The folder among the assets in which the text "KEY" is the file "KEY.json".</summary>
    public string TextFolder { get; init; } = "";

    public void AddScene(string name, Action build) => _scenes[name] = build;

    public void AddTemplate(string key, Func<SceneObject> build) => _templates[key] = build;

    public void AddResource(string name, object resource) => _resources[name] = resource;

    /// <summary>A text that stands in for its file.</summary>
    public void AddText(string key, string text) => _texts[key] = text;

    internal Action SceneBuilder(string name) => Require(_scenes, "scene", name);

    internal Func<SceneObject> TemplateBuilder(string key) => Require(_templates, "template", key);

    internal object? FindResource(string name) => _resources.GetValueOrDefault(name);

    internal string? FindText(string key) => _texts.GetValueOrDefault(key);

    private static T Require<T>(Dictionary<string, T> entries, string kind, string key) =>
        entries.TryGetValue(key, out var entry)
            ? entry
            : throw new KeyNotFoundException($"There is no {kind} \"{key}\".");
}
