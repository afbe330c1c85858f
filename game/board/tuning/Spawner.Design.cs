public sealed partial class Spawner
{
    /// <summary>Gives each emote of the effect manager a pool, on an object modelled on <paramref name="origin"/>.</summary>
    public void GeneratePool(VfxManager spawner, SceneObject origin)
    {
        foreach (var emote in spawner.emojiRef[EmojiType.Happy].refs.Concat(spawner.emojiRef[EmojiType.Sad].refs))
        {
            var copy = new SceneObject(origin.Name, Owner)
            {
                Tag = origin.Tag,
                Layer = origin.Layer,
                LocalScale = origin.LocalScale,
                Position = Vector3.Zero,
                Rotation = Quaternion.Identity,
            };
            copy.Add(new AddressablePool { reference = emote });
        }
    }
}
