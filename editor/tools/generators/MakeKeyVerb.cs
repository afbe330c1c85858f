using System.CommandLine;
using Tarvo.DataService;

namespace Tandrove.Editor;

/// <summary>"make-key": prints a fresh pair as the two settings that the data service reads.</summary>
public static class MakeKeyVerb
{
    public static Command Create()
    {
        var command = new Command("make-key", "Print a fresh key and initialisation vector for encrypted data");
        command.SetAction(_ =>
        {
            var provider = new EncryptKeyProvider();
            provider.Generate();
            Console.WriteLine($"{JsonDataService.KeySetting}={provider.key}");
            Console.WriteLine($"{JsonDataService.VectorSetting}={provider.iv}");
        });
        return command;
    }
}
