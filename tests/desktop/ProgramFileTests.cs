using System.Reflection.PortableExecutable;
using Tandrove.Desktop;
using Tandrove.Editor;

namespace Tandrove.Tests;

public sealed class ProgramFileTests
{
    /// <summary>The exe for Windows takes its subsystem and its resources from the program's own assembly.</summary>
    [Fact]
    public void The_program_is_windowed_and_carries_the_game_s_icon()
    {
        var program = File.ReadAllBytes(typeof(BadInputException).Assembly.Location);
        using var reader = new PEReader(new MemoryStream(program));

        Assert.Equal(Subsystem.WindowsGui, reader.PEHeaders.PEHeader!.Subsystem);
        Assert.True(program.AsSpan().IndexOf(File.ReadAllBytes(Repository.PathOf("assets", "baked", "icon.png"))) > 0);
    }
}
