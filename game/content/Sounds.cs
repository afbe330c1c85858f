namespace Tandrove.Content;

/// <summary>The sound table. Loudness is baked into the clips, so every entry plays at full volume.</summary>
public static class Sounds
{
    public static AudioData Create()
    {
        var sounds = Enum.GetValues<AudioIndex>()
            .Where(index => index != AudioIndex.None)
            .ToDictionary(index => index, index => new Audio { clip = [Assets.Clip(index.ToString())] });

        var music = sounds[AudioIndex.Background];
        (music.audioType, music.loop) = (AudioType.Music, true);

        // Heard many times a second, so it varies.
        var boarding = sounds[AudioIndex.AddPassenger];
        boarding.clip.AddRange(Assets.Clip("AddPassenger2"), Assets.Clip("AddPassenger3"));
        boarding.targetOption = TargetOption.Random;

        return new AudioData { audioClips = sounds };
    }
}
