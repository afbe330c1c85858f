/*
 * Lets FirebaseManager act as a remote receiver: level data requests go to the processor, which
 * must be set beforehand, while single texts are read through RemoteConfigPattern.
 */
using LevelRemote;

namespace SourceAds;

public sealed partial class FirebaseManager : IRemoteReceiver
{
    public LevelRemoteProcessor processor = null!;

    public static void LogEvent(object eventName) => LogEvent(eventName.ToString() ?? "");

    public void ReceiveRemotes() => processor.ReceiveRemotes(this);

    public bool TryGetLevelData(int index, out string? data) => processor.TryGetLevelData(index, out data);

    /// <summary>
    /// True means only that the read did not throw, so an empty value can come with it.
    /// </summary>
    public bool TryGetStringValue(string remoteName, out string value)
    {
        value = "";
        try
        {
            value = RemoteConfigPattern.Fetch(remoteName);
            return true;
        }
        catch (Exception error)
        {
            Log.Exception(error);
            return false;
        }
    }
}
