namespace Tandrove.Content;

/// <summary>What the town is made of: all of it softer in colour than the pieces that stand on it.</summary>
public static class TownFinishes
{
    public static Finish Grass => new(Layout.Backdrop, Paint: 0, Gloss: 0);
    public static Finish Asphalt => Finish.Matt(0x6F7A9B);
    public static Finish Bays => Finish.Matt(0x7C87A8);
    public static Finish Concrete => Finish.Matt(0xC3CCE2);
    public static Finish Kerbstone => Finish.Matt(0xF3F1EC);
    public static Finish RoadPaint => Finish.Matt(0xE9EEF8);
    public static Finish Paving => Finish.Matt(0xF4E6CB);
    public static Finish Carpet => Finish.Matt(0xB4C0DE);
    public static Finish Brick => Finish.Matt(0xE9C39B);

    /// <summary>Brighter than white can show, as walls are never in the sun.</summary>
    public static Finish Plaster => Finish.Matt(0xFFF0CE).Shaded(1.12f);

    public static Finish Tiles => Finish.Glossy(0xEE8667, 0.15f);
    public static Finish Teal => Finish.Glossy(0x4FA6B5, 0.3f);
    public static Finish Iron => Finish.Glossy(0x46557F, 0.4f);
    public static Finish Timber => Finish.Matt(0xC98F5A);
    public static Finish Soil => Finish.Matt(0x8F6B4E);
    public static Finish Water => Finish.Glossy(0x7FD3F2);
    public static Finish DarkLeaf => Finish.Matt(0x3FA060);
    public static Finish Leaf => Finish.Matt(0x93DB6A);
}
