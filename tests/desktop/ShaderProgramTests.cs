/*
 * Checks how shader programs link, on the real OpenGL context of a small window. One test puts a
 * program that cannot link between two sound ones. The other builds a Gpu over FindInOlderDriver,
 * which hides one function and sends integer queries to AnswerAsOlderDriver; that answers version
 * 3.3 with no extensions and passes other queries to the real function in _ask, so _ask has to be
 * set before the Gpu asks anything.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Tandrove.Desktop;
using static SDL.SDL3;

namespace Tandrove.Tests;

public sealed class ShaderProgramTests
{
    private const int MajorVersion = 0x821B, MinorVersion = 0x821C, ExtensionCount = 0x821D;

    /// <summary>
    /// Kept in a static field because a function pointer made from a delegate does not keep it
    /// alive; once collected, a call through the pointer would crash.
    /// </summary>
    private static readonly GetInteger Answer = AnswerAsOlderDriver;
    private static GetInteger? _ask;

    private delegate void GetInteger(int name, nint value);

    [Fact]
    public void A_program_that_fails_to_link_fails_each_time_and_the_others_are_linked_once()
    {
        using var window = new Window(ScreenMetrics.Phone, new PixelSize(64, 64));
        using var first = new ShaderProgram(window.Gpu, "mesh", "mesh");

        // A shadow's place on the ground is a point of the plane, where the scenery's colouring takes one in space.
        using var broken = new ShaderProgram(window.Gpu, "shadow", "scenery");
        using var last = new ShaderProgram(window.Gpu, "tile", "wipe");

        // The failure of broken comes out of a Use of first, which is itself sound: the same call
        // succeeds on the next line.
        Assert.Throws<InvalidOperationException>(() => first.Use());
        first.Use();
        var linked = InUse(window.Gpu);
        Assert.Throws<InvalidOperationException>(() => last.Use());
        first.Use();
        // The failure came again with last, yet first still has the program number it had before,
        // so it was not linked anew.
        Assert.Equal(linked, InUse(window.Gpu));
    }

    [Fact]
    public void A_context_of_OpenGL_3_3_without_the_compiler_release_links_its_programs()
    {
        using var window = new Window(ScreenMetrics.Phone, new PixelSize(64, 64));
        _ask = Marshal.GetDelegateForFunctionPointer<GetInteger>(SDL_GL_GetProcAddress("glGetIntegerv"));
        var gpu = new Gpu(FindInOlderDriver);
        using var program = new ShaderProgram(gpu, "mesh", "mesh");

        program.Use();
        Assert.NotEqual(0, InUse(gpu));
    }

    private static int InUse(Gpu gpu) => gpu.Gl.GetInteger(GetPName.CurrentProgram);

    /// <summary>What a driver of OpenGL 3.3 alone gives: neither the function nor the extension that brings it.</summary>
    private static nint FindInOlderDriver(string name) => name switch
    {
        "glReleaseShaderCompiler" => 0,
        "glGetIntegerv" => Marshal.GetFunctionPointerForDelegate(Answer),
        _ => SDL_GL_GetProcAddress(name),
    };

    private static void AnswerAsOlderDriver(int name, nint value)
    {
        if (name is MajorVersion or MinorVersion)
            Marshal.WriteInt32(value, 3);
        else if (name == ExtensionCount)
            Marshal.WriteInt32(value, 0);
        else
            _ask!(name, value);
    }
}
