namespace Tandrove.Content;

/// <summary>What a surface is coated with: a colour of its own, or a shade of its view's material.</summary>
public readonly record struct Finish(Color Color, float Paint, float Gloss)
{
    public static Finish Matt(uint rgb) => new(Color.Hex(rgb), Paint: 0, Gloss: 0);

    public static Finish Glossy(uint rgb, float gloss = 0.7f) => new(Color.Hex(rgb), Paint: 0, gloss);

    public static Finish Painted(float gloss = 0.7f) => new(Color.White, Paint: 1, gloss);

    public static Finish Lerp(Finish a, Finish b, float t) =>
        new(Color.Lerp(a.Color, b.Color, t), float.Lerp(a.Paint, b.Paint, t), float.Lerp(a.Gloss, b.Gloss, t));

    /// <summary>A painted finish with white mixed in.</summary>
    public Finish Paled(float share) => this with { Paint = Paint * (1 - share) };

    /// <summary>With only a share of the light, as in a corner that the sky does not reach.</summary>
    public Finish Shaded(float light) => this with { Color = Color * new Color(light, light, light) };
}
