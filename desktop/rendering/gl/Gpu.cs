using Silk.NET.OpenGL;

namespace Tandrove.Desktop;

internal enum Blend
{
    Replace,

    /// <summary>Premultiplied colour over what is there, whose alpha is kept.</summary>
    Over,

    /// <summary>The greater of the two in each channel.</summary>
    Greatest,
}

internal enum Depth { Ignore, Test, TestAndWrite, Overwrite }

/// <summary>An OpenGL context. All that is made in it goes when its window does.</summary>
public sealed class Gpu
{
    internal Gpu(Func<string, nint> findFunction)
    {
        Gl = GL.GetApi(findFunction);

        // The world is left-handed, so a triangle that faces the viewer runs clockwise.
        Gl.FrontFace(FrontFaceDirection.CW);
        Gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
        CanReleaseCompiler = IsAtLeast(4, 1) || Offers("GL_ARB_ES2_compatibility");
    }

    public string Name => Gl.GetStringS(StringName.Renderer);

    /// <summary>Since the context was made. A copy between targets counts as one.</summary>
    public long DrawCalls { get; internal set; }

    internal GL Gl { get; }

    internal List<ShaderProgram> Unlinked { get; } = [];

    /// <summary>The compiler's release came with OpenGL 4.1; a context of 3.3 has it only as an extension.</summary>
    internal bool CanReleaseCompiler { get; }

    public void ClearWindow(Color color)
    {
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        Clear(color);
    }

    internal void Clear(Color color)
    {
        Gl.DepthMask(true);
        Gl.ClearColor(color.R, color.G, color.B, color.A);
        Gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    /// <summary>Makes every depth the nearest that there is.</summary>
    internal void CloseDepth()
    {
        Gl.DepthMask(true);
        Gl.ClearBuffer(BufferKind.Depth, 0, [0f]);
    }

    internal void SetState(Blend blend, Depth depth, bool hideBackFaces = false)
    {
        Switch(EnableCap.CullFace, hideBackFaces);
        Switch(EnableCap.DepthTest, depth != Depth.Ignore);
        Gl.DepthMask(depth != Depth.Test);
        Gl.DepthFunc(depth == Depth.Overwrite ? DepthFunction.Always : DepthFunction.Less);
        Switch(EnableCap.Blend, blend != Blend.Replace);
        Gl.BlendEquation(blend == Blend.Greatest ? BlendEquationModeEXT.Max : BlendEquationModeEXT.FuncAdd);
        Gl.BlendFuncSeparate(
            BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha, BlendingFactor.Zero, BlendingFactor.One);
    }

    private bool IsAtLeast(int major, int minor)
    {
        var (hasMajor, hasMinor) = (Gl.GetInteger(GetPName.MajorVersion), Gl.GetInteger(GetPName.MinorVersion));
        return hasMajor > major || (hasMajor == major && hasMinor >= minor);
    }

    private bool Offers(string extension)
    {
        var count = (uint)Gl.GetInteger(GetPName.NumExtensions);
        for (var index = 0u; index < count; index++)
        {
            if (Gl.GetStringS(StringName.Extensions, index) == extension)
                return true;
        }

        return false;
    }

    private void Switch(EnableCap ability, bool on)
    {
        if (on)
            Gl.Enable(ability);
        else
            Gl.Disable(ability);
    }
}
