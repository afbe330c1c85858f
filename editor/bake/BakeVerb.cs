/*
 * Defines the verb that runs the font, atlas and sound bakers in turn.
 */
using System.CommandLine;

namespace Tandrove.Editor;

/// <summary>"bake": writes assets/baked, which is committed so that playing needs none of its libraries.</summary>
public static class BakeVerb
{
    public static Command Create()
    {
        var command = new Command("bake", "Turn the art, the font and the sounds into assets/baked");
        // The paths are worked out when the verb runs, so creating the command needs no checkout.
        command.SetAction(_ => Bake(Repository.PathOf("assets", "art"), Repository.PathOf("assets", "baked")));
        return command;
    }

    private static void Bake(string art, string baked)
    {
        Directory.CreateDirectory(baked);
        // Shared by the font and the atlas, whose drawings outline their texts with it.
        using var lettering = new Lettering();
        FontBaker.Bake(lettering, baked);
        AtlasBaker.Bake(new ArtFolder(art, lettering), baked);
        SoundBaker.Bake(Path.Combine(baked, "sounds"));
    }
}
