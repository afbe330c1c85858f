using System.Security.Cryptography;

namespace Tarvo.DataService;

/// <summary>Makes a fresh key and initialisation vector, in Base64, for the data service's encrypted mode.</summary>
public sealed class EncryptKeyProvider : Behaviour
{
    public string key = "";
    public string iv = "";

    public void Generate()
    {
        using var aes = Aes.Create();
        (key, iv) = (Convert.ToBase64String(aes.Key), Convert.ToBase64String(aes.IV));
    }
}
