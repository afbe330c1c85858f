namespace Tandrove.Engine;

/// <summary>
/// Hands out what the catalogue lists and what was baked. Baked things never change, and are read once.
/// </summary>
public static class Assets
{
    private static readonly Lazy<Atlas> BakedAtlas = new(() => new Atlas(ReadBaked<AtlasFile>("atlas.json")));
    private static readonly Lazy<Font> BakedFont = new(() => new Font(ReadBaked<FontFile>("font.json")));
    private static readonly Dictionary<string, AudioClip> Clips = [];

    public static string Folder { get; } = FolderFor(AppContext.BaseDirectory);

    public static Atlas Atlas => BakedAtlas.Value;

    public static Font Font => BakedFont.Value;

    public static string BakedPath(string fileName) => Path.Combine(Folder, "baked", fileName);

    public static Sprite Sprite(string key) => Atlas[key];

    public static AudioClip Clip(string name) =>
        Clips.TryGetValue(name, out var clip) ? clip : Clips[name] = new AudioClip(BakedPath($"sounds/{name}.wav"));

    /// <summary>Builds a template under a parent, placed as its builder placed it.</summary>
    public static SceneObject Instantiate(string key, SceneObject? parent = null) => World.Build(() =>
    {
        var instance = App.Catalogue.TemplateBuilder(key)();
        instance.SetParent(parent, keepWorldPose: false);
        return instance;
    });

    public static SceneObject Instantiate(AssetRef template, SceneObject? parent = null) =>
        Instantiate(template.Key, parent);

    public static T? Resource<T>(string name)
        where T : class => App.Catalogue.FindResource(name) as T;

    public static string Text(string key) =>
        App.Catalogue.FindText(key) ?? File.ReadAllText(Path.Combine(Folder, App.Catalogue.TextFolder, key + ".json"));

    /// <summary>
    /// Beside the program, or where a macOS app keeps what it reads: Contents/Resources, beside the program's
    /// Contents/MacOS.
    /// </summary>
    public static string FolderFor(string programFolder)
    {
        var beside = Path.Combine(programFolder, "assets");
        var bundled = Path.GetFullPath(Path.Combine(programFolder, "..", "Resources", "assets"));
        return !Directory.Exists(beside) && Directory.Exists(bundled) ? bundled : beside;
    }

    private static T ReadBaked<T>(string fileName) => Json.Read<T>(File.ReadAllText(BakedPath(fileName)))!;
}
