/*
 * Checks a JSON store that keeps each key in a file of its own under the data folder: round trips,
 * encryption and the keys it refuses. A failed SaveData returns false and logs an error, while a
 * failed LoadData throws, so the tests look for both. The encryption settings are environment
 * variables and so shared by the whole process; Dispose clears them before the next test.
 */
using Tarvo.DataService;

namespace Tandrove.Tests;

public sealed class DataServiceTests : IDisposable
{
    private readonly TestApp _app = new();
    private readonly JsonDataService _service = new();

    public void Dispose()
    {
        SetSecrets(null, null);
        _app.Dispose();
    }

    [Fact]
    public void A_value_is_the_json_in_its_own_file_and_a_failed_save_keeps_the_old_one()
    {
        Assert.Throws<FileNotFoundException>(() => _service.LoadData<int>("Key", false));
        Assert.True(_service.SaveData("Key", "a long text", false));
        // A short value follows a longer one, so any text left over from the first save would show
        // in the file.
        Assert.True(_service.SaveData("Key", 5, false));
        Assert.Equal("5", File.ReadAllText(App.DataPath("Key")));

        // A Type is something the serializer refuses to write, so this save fails and the 5 must
        // survive it.
        Assert.False(_service.SaveData("Key", typeof(int), false));

        _app.ExpectError("not supported");
        Assert.Equal(5, _service.LoadData<int>("Key", false));
    }

    [Fact]
    public void Encryption_keeps_every_character_and_needs_its_setting()
    {
        Assert.False(_service.SaveData("Key", "café", true));
        _app.ExpectError(JsonDataService.KeySetting);

        SetSecrets(Convert.ToBase64String(new byte[32]), Convert.ToBase64String(new byte[16]));
        Assert.True(_service.SaveData("Key", "café", true));

        // The é lies outside ASCII, so a lossy encoding on either way would show here.
        Assert.Equal("café", _service.LoadData<string>("Key", true));
        // Read without decryption, the stored text is not valid JSON for a string and must fail,
        // not come back as a value.
        Assert.ThrowsAny<Exception>(() => _service.LoadData<string>("Key", false));
        Assert.True(_app.HasLogged("Failed to load data due to: "));
    }

    /// <summary>
    /// The second key goes one folder in and two out, which lands beside the data folder; the third
    /// is an absolute path.
    /// </summary>
    [Theory]
    [InlineData("../outside")]
    [InlineData("inner/../../outside")]
    [InlineData("/outside")]
    [InlineData("")]
    public void A_key_cannot_leave_the_data_folder(string key)
    {
        Assert.False(_service.SaveData(key, 1, false));
        _app.ExpectError("inside the data folder");
        Assert.Throws<ArgumentException>(() => _service.LoadData<int>(key, false));
    }

    /// <summary>
    /// Besides plain names, the list holds other spellings of them: a ./ prefix, another letter
    /// case, numbered and .corrupt endings, and a reserved name used as a folder.
    /// </summary>
    [Theory]
    [InlineData("save.json")]
    [InlineData("./preferences.json")]
    [InlineData("Save.JSON")]
    [InlineData("preferences.json.2.corrupt")]
    [InlineData("game.log")]
    [InlineData("analytics.jsonl.1")]
    [InlineData("attribution.jsonl")]
    [InlineData("remote-config.json")]
    [InlineData("providers.json")]
    [InlineData("Count~")]
    [InlineData("Count~.corrupt")]
    [InlineData("Count~.2.corrupt")]
    [InlineData("Count~/inner")]
    public void A_key_cannot_name_a_file_that_the_game_keeps_for_itself(string key)
    {
        // Gives the game real progress to lose. After the restart at the end, the unlocked booster
        // and the 5 coins must still be read back.
        BoosterManager.Unlock(BoosterType.Sort);
        CurrencyManager.AddCoin(5);
        _app.RunFrames();
        var path = App.DataPath(key);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        // Files that the game has not written yet get a text of their own, so that each key has
        // content to compare.
        if (!File.Exists(path))
            File.WriteAllText(path, "kept");
        var kept = File.ReadAllText(path);

        Assert.False(_service.SaveData(key, 3, false));

        _app.ExpectError("keeps for itself");
        Assert.Throws<ArgumentException>(() => _service.LoadData<int>(key, false));
        Assert.Equal(kept, File.ReadAllText(path));
        _app.Restart();
        BoosterManager.Init();
        Assert.Equal((true, 5), (BoosterManager.IsUnlocked(BoosterType.Sort), PrefAccess.GetCoin()));
    }

    private static void SetSecrets(string? key, string? vector)
    {
        Environment.SetEnvironmentVariable(JsonDataService.KeySetting, key);
        Environment.SetEnvironmentVariable(JsonDataService.VectorSetting, vector);
    }
}
