/*
 * Supplies the materials that the models give their shapes. They are properties, so each read
 * builds a new Finish, and a mesh kept in a static field holds the values it was built with.
 */
namespace Tandrove.Content;

/// <summary>What the pieces are made of.</summary>
public static class Finishes
{
    public static Finish Paint => Finish.Painted();
    public static Finish DarkPaint => new(Color.Hex(0x4A4866), Paint: 1, Gloss: 0);
    public static Finish Ink => Finish.Matt(0x1E2450);
    public static Finish Snow => Finish.Glossy(0xFFFFFF, 0.2f);
    public static Finish Rubber => Finish.Matt(0x262A3A);
    public static Finish Steel => Finish.Glossy(0xD9E0EE);
    public static Finish DeepGlass => Finish.Glossy(0x24468A, 1);
    public static Finish SkyGlass => Finish.Glossy(0xA5E4FF, 1);
    public static Finish Headlamp => Finish.Glossy(0xFFF8CF, 1);
    public static Finish TailLamp => Finish.Glossy(0xFF4438, 1);
    public static Finish Gold => Finish.Glossy(0xFFC928);
}
