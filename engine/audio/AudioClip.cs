namespace Tandrove.Engine;

/// <summary>A baked sound. Its samples are read only when a mixer asks for them.</summary>
public sealed class AudioClip
{
    private readonly string _path;

    public AudioClip(string path)
    {
        _path = path;
        (Channels, Frames) = WaveFile.Measure(path);
    }

    public string Name => Path.GetFileNameWithoutExtension(_path);
    public int Channels { get; }
    public int Frames { get; }
    public float Seconds => (float)Frames / WaveFile.SampleRate;
    public short[] Samples => field ??= WaveFile.ReadSamples(_path);
}
