/*
 * Holds the table that turns an AudioIndex into its Audio entry, and publishes it through a static
 * Instance. Init must run before GetAudio, which also throws for an index without an entry.
 */
using Framework.DataObject;

namespace Framework.Audio;

/// <summary>The sound table.</summary>
public sealed class AudioData : ScriptableObjectInstance
{
    public Dictionary<AudioIndex, Audio> audioClips = [];

    static AudioData() => ProcessState.OnReset(() => Instance = null);

    public static AudioData? Instance { get; private set; }

    public static Audio GetAudio(AudioIndex index) =>
        (Instance ?? throw new InvalidOperationException("The sound table is not published yet.")).audioClips[index];

    public override void Init() => Instance = this;
}
