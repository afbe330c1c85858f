using System.CommandLine;
using Tandrove.Desktop;

namespace Tandrove.Editor;

/// <summary>"cut-textures": takes pictures back out of the baked atlas.</summary>
public static class CutTexturesVerb
{
    public static Command Create()
    {
        var keys = new Argument<string[]>("SPRITE")
        {
            Description = "A key of assets/baked/atlas.json, such as icons/coin.",
            Arity = ArgumentArity.OneOrMore,
        };
        var root = ToolSymbols.Root();
        var command = new Command("cut-textures", "Write sprites as ROOT/Assets/Source/Textures/SPRITE.png")
        {
            keys, root,
        };
        command.SetAction(given =>
        {
            OutputRoot.Folder = given.GetRequiredValue(root);
            var cutter = new TextureCreator { sprites = [.. given.GetRequiredValue(keys).Select(Find)] };
            Workshop.Aloud(cutter.CreateTexture);
        });
        return command;
    }

    private static Sprite Find(string key)
    {
        try
        {
            return Assets.Sprite(key);
        }
        catch (KeyNotFoundException error)
        {
            throw new BadInputException(error.Message);
        }
    }
}
