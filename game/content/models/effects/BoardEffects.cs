/*
 * Registers the templates of the effects in a catalogue, and builds the scene branch that refers
 * to them. AddTo ties a key to a builder; Build makes a pool for each of the same references and
 * lists them with the VfxManager and the EmojiController. The AssetRef fields join the two halves,
 * so a new effect needs a template in AddTo as well as a pool and a manager's entry in Build.
 */
namespace Tandrove.Content;

/// <summary>The templates of the board's effects, and the managers and pools that hand them out.</summary>
public static class BoardEffects
{
    /// <summary>Effects are overlays, so they show over the pieces that they come from.</summary>
    public const int ParticleOrder = 10;

    private const int Spares = 2;
    /// <summary>
    /// Below ParticleOrder, so that particles show over a bubble.
    /// </summary>
    private const int BubbleOrder = 5;
    private const float BubbleScale = 0.0085f;

    private static readonly AssetRef Spark = new("CollideSpark");
    private static readonly AssetRef Stars = new("Emoji");
    private static readonly AssetRef Full = new("BusFull");
    private static readonly AssetRef Hearts = new("EmojiHappy");
    private static readonly AssetRef Tears = new("EmojiSad");
    private static readonly AssetRef Bubble = new("EmojiBubble");

    public static void AddTo(Catalogue catalogue)
    {
        Add<ParticleEffect>(Spark, VfxType.CollideSpark, Bursts.Collision);
        Add<ParticleEffect>(Stars, VfxType.Emoji, Bursts.Rising(Art.Star));
        Add<ParticleEffect>(Full, VfxType.BusFull, Bursts.FullVehicle);
        Add<EmojiEffect>(Hearts, VfxType.Emoji, Bursts.Rising(Art.Heart));
        Add<EmojiEffect>(Tears, VfxType.Emoji, Bursts.Rising(Art.Tear));
        catalogue.AddTemplate(Bubble.Key, BuildBubble);

        // The styles are read once, when AddTo runs, and are shared by the copies. The T and its
        // scene object are made inside the lambda, so each built copy has its own.
        void Add<T>(AssetRef reference, VfxType type, ParticleStyle[] styles)
            where T : ParticleEffect, new() =>
            catalogue.AddTemplate(reference.Key, () => BuildParticles(reference.Key, new T { type = type }, styles));
    }

    public static SceneObject Build()
    {
        var effects = new SceneObject("Effects");
        foreach (var reference in (AssetRef[])[Spark, Stars, Full, Hearts, Tears, Bubble])
            effects.Joint(reference.Key).Add(new AddressablePool { reference = reference, quantity = Spares });

        // Stars, Hearts and Tears share VfxType.Emoji, so the last two are kept out of vfxRef and
        // listed by EmojiType instead.
        effects.Joint("Particles").Add(new VfxManager
        {
            vfxRef = [Spark, Stars, Full],
            emojiRef = { [EmojiType.Happy] = new([Hearts]), [EmojiType.Sad] = new([Tears]) },
        });
        effects.Joint("Emotes").Add(new EmojiController { emojiRef = Bubble });
        return effects;
    }

    private static SceneObject BuildParticles(string name, ParticleEffect effect, ParticleStyle[] styles)
    {
        var root = new SceneObject(name);
        root.Add(new HeldRotation(Layout.FacingCamera));
        foreach (var style in styles)
            root.Add(new ParticleEmitter(style) { IsOverlay = true, Order = ParticleOrder });

        // Must follow the loop, because Get looks for an emitter that is already on the root.
        root.Add(effect).ps = root.Get<ParticleEmitter>();
        return root;
    }

    private static SceneObject BuildBubble()
    {
        var root = new SceneObject(Bubble.Key) { LocalRotation = Layout.FacingCamera };
        var face = root.Joint("Face");
        // The scale sits on a joint of its own, so the root's scale is left alone.
        face.LocalScale = new Vector3(BubbleScale);
        var skeleton = face.Add(new Skeleton(Emotes.Data) { IsOverlay = true, Order = BubbleOrder });
        root.Add(new EmojiAnimation { anim = skeleton });
        return root;
    }
}
