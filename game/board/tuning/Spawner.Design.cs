public sealed partial class Spawner
{
    /// <summary>Gives each of the manager's emotes a pool, on an object modelled on the origin.</summary>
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
