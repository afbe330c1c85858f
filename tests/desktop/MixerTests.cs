/*
 * Plays generated clips through the mixer with no sound device and examines the samples. A source
 * that starts a sound raises Voices.Started, which hands it to the mixer; Listen then mixes as
 * many frames as a test asks for. Time passes only by those frames, so lengths can be checked
 * exactly.
 */
using Tandrove.Desktop;

namespace Tandrove.Tests;

public sealed class MixerTests : IDisposable
{
    private const int Length = 4410;

    private readonly TestApp _app = new();
    private readonly Mixer _mixer = new();
    private readonly AudioSource _source;

    public MixerTests()
    {
        _source = new SceneObject("Speaker").Add<AudioSource>();
        Voices.Started += _mixer.Add;
    }

    /// <summary>
    /// Pitch 2 halves the 4410 frames to 2205 and pitch 0.5 doubles them to 8820, while a loop
    /// fills all 13230 that are listened to.
    /// </summary>
    [Theory]
    [InlineData(1, 1, false, Length)]
    [InlineData(0.5f, 2, false, Length / 2)]
    [InlineData(1, 0.5f, false, Length * 2)]
    [InlineData(1, 1.3f, true, Length * 3)]
    [InlineData(1, 0, false, 0)]
    public void Volume_pitch_and_looping_set_how_loud_and_how_long(float volume, float pitch, bool loop, int frames)
    {
        (_source.Clip, _source.Volume, _source.Pitch, _source.Loop) = (Clip(_ => 0.5f), volume, pitch, loop);
        _source.Play();

        // The wave is a constant 0.5, so counting the samples that are not zero gives the length.
        var heard = Listen(Length * 3).Where(sample => sample != 0).ToList();
        Assert.Equal(frames, heard.Count);
        Assert.All(heard, sample => Assert.Equal(0.5f * volume, sample, 0.001f));
    }

    [Theory]
    [InlineData("stop", false)]
    [InlineData("pitch", true)]
    [InlineData("pause", true)]
    public void A_sound_falls_silent_without_a_click_and_goes_on_from_where_it_waited(string how, bool goesOn)
    {
        _source.PlayOnce(Clip(share => 0.6f - share / 2));
        var heard = Listen(1000);
        if (how == "stop")
            _source.Stop();

        (_source.Pitch, _mixer.IsPaused) = (how == "pitch" ? 0 : 1, how == "pause");
        heard.AddRange(Listen(Length * 2));
        // The first 4410 of these frames are left for the fade; the wave is never negative, so Max
        // suffices.
        Assert.Equal(0, heard[^Length..].Max());

        (_source.Pitch, _mixer.IsPaused) = (1, false);
        heard.AddRange(Listen(1000));
        // The wave has fallen to 0.33 near frame 2380, a little past the 2000 played around the
        // silence; had it run on unheard, it would be over.
        Assert.Equal(goesOn ? 0.33f : 0, heard[^1], 0.02f);
        // The wave itself falls by only about 0.0001 a frame, so a larger step is a jump.
        Assert.InRange(heard.Zip(heard.Skip(1), (a, b) => Math.Abs(a - b)).Max(), 0, 0.005f);
    }

    [Fact]
    public void A_pile_of_loud_sounds_never_clips()
    {
        var tone = Clip(share => 0.9f * MathF.Sin(share * 200));
        for (var i = 0; i < 12; i++)
            _source.PlayOnce(tone);

        var heard = Listen(Length);
        Assert.InRange(heard.Max(Math.Abs), 0.8f, 0.99f);

        // Turned down, not cut off: a sine spends little time near its peak.
        Assert.InRange(heard.Count(sample => Math.Abs(sample) > 0.9f), 1, Length / 3);
    }

    public void Dispose() => _app.Dispose();

    /// <summary>
    /// The wave gets a share from 0 to just under 1 and must stay within -1 and 1 to fit a short.
    /// </summary>
    private static AudioClip Clip(Func<float, float> wave)
    {
        short[] samples =
            [.. Enumerable.Range(0, Length).Select(i => (short)(wave((float)i / Length) * short.MaxValue))];
        File.WriteAllBytes(App.DataPath("clip.wav"), WaveFile.Encode(samples, channels: 1));
        return new AudioClip(App.DataPath("clip.wav"));
    }

    private List<float> Listen(int frames)
    {
        var buffer = new Vector2[frames];
        _mixer.FollowVoices();
        _mixer.Mix(buffer);
        return [.. buffer.Select(frame => frame.Y)];
    }
}
