/*
 * Checks the baked sounds against the sound table, against a fresh bake and by measuring their
 * samples. A file's name without its extension is the name of an AudioIndex member, which is how
 * NamesIn, PathOf and Read link table and folder. Background is the music and has its own test;
 * the other files are held to the limits for effects.
 */
using Tandrove.Editor;

namespace Tandrove.Tests;

public sealed class SoundBakerTests
{
    private const string Music = nameof(AudioIndex.Background);

    private static readonly string Folder = Repository.PathOf("assets", "baked", "sounds");

    /// <summary>
    /// Once the names of the files are taken out of the table, None must be the only key left.
    /// </summary>
    [Fact]
    public void Every_key_of_the_sound_table_has_a_file() =>
        Assert.Equal([nameof(AudioIndex.None)], Enum.GetNames<AudioIndex>().Except(NamesIn(Folder)));

    [Fact]
    public void Baking_again_gives_the_committed_files()
    {
        var fresh = Directory.CreateTempSubdirectory().FullName;
        try
        {
            SoundBaker.Bake(fresh);
            Assert.Equal(NamesIn(Folder), NamesIn(fresh));
            Assert.All(NamesIn(fresh), name => Assert.True(
                File.ReadAllBytes(PathOf(name)).SequenceEqual(File.ReadAllBytes(Path.Combine(fresh, name + ".wav")))));
        }
        finally
        {
            Directory.Delete(fresh, recursive: true);
        }
    }

    /// <summary>
    /// Levels are fractions of full scale. The first 3 and last 40 samples must be close to zero,
    /// so that an effect neither starts nor stops with a click, and the average must be too.
    /// </summary>
    [Fact]
    public void Effects_are_short_and_audible_with_quiet_ends_and_no_offset() =>
        Assert.All(NamesIn(Folder).Except([Music]), name =>
        {
            var samples = Read(name);
            Assert.InRange(samples.Length, 1, 2.5 * WaveFile.SampleRate);
            Assert.InRange(samples.Max(Math.Abs), 0.05, 0.5);
            Assert.All([.. samples[..3], .. samples[^40..]], (double sample) => Assert.InRange(sample, -0.001, 0.001));
            Assert.InRange(samples.Average(), -0.0005, 0.0005);
        });

    [Fact]
    public void The_music_is_long_and_rings_on_smoothly_across_its_seam()
    {
        var (channels, frames) = WaveFile.Measure(PathOf(Music));
        Assert.Equal(2, channels);
        Assert.True(frames >= 30 * WaveFile.SampleRate);

        var samples = Read(Music);
        Assert.All([0, 1], channel =>
        {
            // Frames wrap round, so -1 is the last frame of the file. The channels are
            // interleaved, hence the step of channels and the added channel.
            double At(int frame) => samples[(frame + frames) % frames * channels + channel];
            // How far three neighbouring samples are from a straight line: 0.1, 0.2, 0.3 give 0,
            // while a sudden jump gives a large value.
            double Bend(int frame) => Math.Abs(At(frame + 1) - 2 * At(frame) + At(frame - 1));

            // Frames -200 to -3. The bend at -3 reaches only to -2, so none of these values
            // crosses the seam.
            var before = Enumerable.Range(-200, 198).ToList();
            Assert.True(before.Max(frame => Math.Abs(At(frame))) > 0.002, "The tune falls silent before it loops.");
            // The bends at -1 and 0 are the two that span the seam; they may be at most twice the
            // sharpest one just before it.
            Assert.InRange(Math.Max(Bend(-1), Bend(0)), 0, 2 * before.Max(Bend));
        });
    }

    /// <summary>
    /// Adding up the peaks gives the worst case, with the music included. An effect listed three
    /// times counts three times.
    /// </summary>
    [Theory]
    [InlineData("CarSelect", "CarLeave", "AddPassenger", "AddPassenger2")]
    [InlineData("CarSelectFail", "CarLeave", "AddPassenger")]
    [InlineData("Finish", "Firework")]
    [InlineData("ButtonClick", "CoinReward", "CoinCollect", "CoinCollect", "CoinCollect")]
    [InlineData("Win", "ButtonClick")]
    public void A_busy_moment_stays_under_full_scale_even_if_every_peak_coincides(params string[] effects) =>
        Assert.InRange(effects.Append(Music).Sum(name => Read(name).Max(Math.Abs)), 0, 1);

    private static string PathOf(string name) => Path.Combine(Folder, name + ".wav");

    private static double[] Read(string name) =>
        [.. WaveFile.ReadSamples(PathOf(name)).Select(sample => (double)sample / short.MaxValue)];

    /// <summary>
    /// Sorted because the order in which the system lists files is not guaranteed, and the names
    /// are compared as sequences.
    /// </summary>
    private static string[] NamesIn(string folder) =>
        [.. Directory.GetFiles(folder, "*.wav").Select(path => Path.GetFileNameWithoutExtension(path)).Order()];
}
