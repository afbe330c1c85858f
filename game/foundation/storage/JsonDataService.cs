using System.Security.Cryptography;
using System.Text;
using Tandrove.Providers;

namespace Tarvo.DataService;

/// <summary>
/// Keeps each value in a file of the data folder named by its key: as JSON, or as that text's AES ciphertext.
/// </summary>
public sealed class JsonDataService : IDataService
{
    /// <summary>The environment variable that holds the 32-byte key, in Base64.</summary>
    public const string KeySetting = "TANDROVE_AES_KEY";

    /// <summary>The environment variable that holds the 16-byte initialisation vector, in Base64.</summary>
    public const string VectorSetting = "TANDROVE_AES_IV";

    // They share the data folder, so no key may name one of them or a copy of one ("NAME.corrupt", "NAME.1").
    private static readonly string[] GameFiles =
    [
        Preferences.FileName, SaveStore.FileName, Log.FileName, LocalAnalytics.FileName, LocalAttribution.FileName,
        LocalRemoteConfig.FileName, ProviderSwitches.FileName,
    ];

    public bool SaveData<T>(string relativePath, T data, bool encrypted)
    {
        try
        {
            var path = PathOf(relativePath);
            var bytes = Encoding.UTF8.GetBytes(Json.Write(data));
            Directory.CreateDirectory(App.Settings.DataFolder);
            SafeFile.Write(path, encrypted ? WithCipher(aes => aes.EncryptCbc(bytes, aes.IV)) : bytes);
            return true;
        }
        catch (Exception error)
        {
            Log.Exception(error);
            return false;
        }
    }

    public T LoadData<T>(string relativePath, bool encrypted)
    {
        var path = PathOf(relativePath);
        if (!File.Exists(path))
            throw new FileNotFoundException(path + " does not exist");

        try
        {
            var text = encrypted
                ? Encoding.UTF8.GetString(WithCipher(aes => aes.DecryptCbc(SafeFile.Read(path), aes.IV)))
                : SafeFile.ReadText(path);
            return Json.Read<T>(text)!;
        }
        catch (Exception error)
        {
            Log.Warning($"Failed to load data due to: {error.Message} {error.StackTrace}");
            throw;
        }
    }

    private static string PathOf(string key)
    {
        var folder = Path.TrimEndingDirectorySeparator(Path.GetFullPath(App.Settings.DataFolder));
        var path = Path.TrimEndingDirectorySeparator(Path.GetFullPath(key, folder));
        if (!path.StartsWith(folder + Path.DirectorySeparatorChar, StringComparison.Ordinal))
            throw new ArgumentException($"The key \"{key}\" names no file inside the data folder.");

        // A save writes "NAME~" first and sets aside a folder found there as "NAME~.corrupt", so a key of either form,
        // or one inside such a folder, could be lost to the save of another.
        var name = path[(folder.Length + 1)..];
        var isDraft = name.EndsWith('~') || name.Contains("~.", StringComparison.Ordinal)
            || name.Contains("~" + Path.DirectorySeparatorChar, StringComparison.Ordinal);
        return isDraft || GameFiles.Any(file => IsCopyOf(name, file))
            ? throw new ArgumentException($"The key \"{key}\" names a file that the game keeps for itself.")
            : path;
    }

    // Some file systems ignore case.
    private static bool IsCopyOf(string name, string file) =>
        name.Equals(file, StringComparison.OrdinalIgnoreCase)
        || name.StartsWith(file + ".", StringComparison.OrdinalIgnoreCase);

    private static byte[] WithCipher(Func<Aes, byte[]> transform)
    {
        using var aes = Aes.Create();
        aes.Key = ReadSetting(KeySetting, length: 32);
        aes.IV = ReadSetting(VectorSetting, length: 16);
        return transform(aes);
    }

    private static byte[] ReadSetting(string name, int length)
    {
        var bytes = new byte[length];
        var text = Environment.GetEnvironmentVariable(name) ?? "";
        return Convert.TryFromBase64String(text, bytes, out var read) && read == length
            ? bytes
            : throw new InvalidOperationException($"Encrypted data needs {name} set to {length} bytes in Base64.");
    }
}
