/*
 * Builds a program folder in a temporary place, with or without assets, and checks which assets
 * folder the engine picks for it.
 */
using Tandrove.Editor;

namespace Tandrove.Tests;

public sealed class AssetsTests
{
    private const string MacProgram = "Tandrove.app/Contents/MacOS";

    [Theory]
    [InlineData("game", "game/assets", "game/assets")]
    [InlineData("game", null, "game/assets")]
    [InlineData(MacProgram, "Tandrove.app/Contents/Resources/assets", "Tandrove.app/Contents/Resources/assets")]
    [InlineData(MacProgram, $"{MacProgram}/assets", $"{MacProgram}/assets")]
    public void The_assets_lie_beside_the_program_or_among_the_resources_of_its_mac_app(
        string program, string? assets, string found)
    {
        using var folder = new TemporaryFolder();
        Directory.CreateDirectory(folder.PathOf(program));
        // With null no assets folder exists, and the one beside the program must be named all the
        // same.
        if (assets != null)
            Directory.CreateDirectory(folder.PathOf(assets));

        Assert.Equal(Path.GetFullPath(folder.PathOf(found)), Assets.FolderFor(folder.PathOf(program)));
    }
}
