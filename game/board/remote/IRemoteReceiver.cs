namespace LevelRemote;

/// <summary>Where the remote level store reads remote configuration.</summary>
public interface IRemoteReceiver
{
    bool TryGetStringValue(string remoteName, out string value);
}
