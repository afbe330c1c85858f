namespace Tandrove.Engine;

/// <summary>A picture carried by a bone. Its size is the sprite's own unless one is given.</summary>
public sealed record Attachment(Sprite Sprite, Vector2? Size = null, Vector2 Offset = default, Color? Tint = null);

/// <summary>
/// A joint in its setup pose. Bones are drawn in their order, and a parent stands before its children.
/// </summary>
public sealed record Bone(string Name, string? Parent = null, Attachment? Attachment = null)
{
    public Vector2 Position { get; init; }

    /// <summary>Degrees, anticlockwise.</summary>
    public float Angle { get; init; }

    public Vector2 Scale { get; init; } = Vector2.One;

    /// <summary>Handed down to its children. At 0 the bone shows only in the animations that raise it.</summary>
    public float Alpha { get; init; } = 1;
}

/// <summary>Attachments, by bone, that take the place of the bones' own.</summary>
public sealed record Skin(string Name, Dictionary<string, Attachment> Attachments);

/// <summary>Position and angle are added to the setup pose, scales multiply it, and alpha replaces it.</summary>
public enum BoneChannel { X, Y, Angle, Scale, ScaleX, ScaleY, Alpha }

/// <param name="Curve">Over the animation's seconds.</param>
public sealed record Timeline(string Bone, BoneChannel Channel, Curve Curve);

public sealed record AnimationEvent(float Time, string Name);

public sealed record SkeletalAnimation(string Name, float Seconds, Timeline[] Timelines)
{
    public AnimationEvent[] Events { get; init; } = [];
}

/// <summary>A flat figure of bones, with its skins and animations. Many skeletons may share one.</summary>
public sealed class SkeletonData(Bone[] bones, SkeletalAnimation[] animations, params Skin[] skins)
{
    private readonly Dictionary<string, int> _boneIndices =
        bones.Index().ToDictionary(bone => bone.Item.Name, bone => bone.Index);

    public Bone[] Bones => bones;
    public IReadOnlyList<Skin> Skins => skins;

    public SkeletalAnimation AnimationNamed(string name) =>
        Array.Find(animations, animation => animation.Name == name)
        ?? throw new KeyNotFoundException($"The skeleton has no animation \"{name}\".");

    internal int IndexOf(string bone) => _boneIndices[bone];
}
