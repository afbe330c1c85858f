/*
 * Checks by clip name which sounds are playing, for the two mute preferences and for the reuse of
 * audio sources. Each test creates and initialises the sounds before it calls AudioManager.
 */
using Tandrove.Content;

namespace Tandrove.Tests;

public class AudioTests
{
    private static IEnumerable<string> Sounding => Voices.Playing.Select(voice => voice.Clip.Name);

    [Fact]
    public void Each_channel_is_muted_by_its_own_preference()
    {
        using var app = new TestApp();
        Sounds.Create().Init();
        Preferences.Set("Sound", 0);
        AudioManager.PlayOneShot(AudioIndex.Win);
        AudioManager.Play(AudioIndex.Background);
        // The long run shows that the background keeps sounding and that the muted win sound is
        // not merely late.
        app.RunSeconds(90);
        Assert.Equal(["Background"], Sounding);

        AudioManager.Stop(AudioIndex.Background);
        Preferences.Set("Sound", 1);
        Preferences.Set("Music", 0);
        AudioManager.Play(AudioIndex.Background);
        AudioManager.PlayOneShot(AudioIndex.Win);
        Assert.Equal(["Win"], Sounding);
    }

    [Fact]
    public void Sounds_overlap_wait_at_pitch_0_and_free_their_sources()
    {
        using var app = new TestApp();
        Sounds.Create().Init();
        for (var i = 0; i < 3; i++)
            AudioManager.PlayOneShot(AudioIndex.Win);

        // At pitch 0 no clip advances, so five seconds end none of the three. At pitch 1 the same
        // time ends them all, and Lose then takes a freed source, which keeps the count at 3.
        AudioManager.Instance.ChangePitch(0);
        app.RunSeconds(5);
        Assert.Equal(3, Sounding.Count());

        AudioManager.Instance.ChangePitch(1);
        app.RunSeconds(5);
        AudioManager.PlayOneShot(AudioIndex.Lose);
        Assert.Equal(["Lose"], Sounding);
        Assert.Equal(3, World.All<AudioSource>().Count);
    }
}
