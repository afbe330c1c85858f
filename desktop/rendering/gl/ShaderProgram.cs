using Silk.NET.OpenGL;

namespace Tandrove.Desktop;

/// <summary>
/// Two files of "shaders/", compiled when first used so that the first picture waits for few. The first to be used
/// links every program made by then, which a renderer makes with its passes.
/// </summary>
internal sealed unsafe class ShaderProgram : IDisposable
{
    private const string Include = "#include ";

    private readonly Gpu _gpu;
    private readonly GL _gl;
    private readonly string _vertexName;
    private readonly string _fragmentName;
    private readonly Dictionary<string, int> _locations = [];
    private uint _handle;

    public ShaderProgram(Gpu gpu, string vertexName, string fragmentName)
    {
        (_gpu, _gl, _vertexName, _fragmentName) = (gpu, gpu.Gl, vertexName, fragmentName);
        gpu.Unlinked.Add(this);
    }

    public ShaderProgram Use()
    {
        if (_handle == 0)
            LinkUnlinked(_gpu);

        _gl.UseProgram(_handle);
        return this;
    }

    public void Set(string name, float value) => _gl.Uniform1(Location(name), value);

    public void Set(string name, Vector2 value) => _gl.Uniform2(Location(name), value);

    public void Set(string name, Vector3 value) => _gl.Uniform3(Location(name), value);

    public void Set(string name, Vector4 value) => _gl.Uniform4(Location(name), value);

    public void Set(string name, Matrix4x4 value) => _gl.UniformMatrix4(Location(name), 1, false, &value.M11);

    public void Set(string name, GpuTexture texture, int unit = 0)
    {
        texture.Bind(unit);
        _gl.Uniform1(Location(name), unit);
    }

    public void Dispose()
    {
        _gpu.Unlinked.Remove(this);
        _gl.UseProgram(0);
        _gl.DeleteProgram(_handle);
    }

    /// <summary>
    /// The compiler keeps a library of every built-in function, megabytes of it, for programs that come seldom. It
    /// costs some ten milliseconds to build again, so it is let go of once for all the programs that wait.
    /// </summary>
    private static void LinkUnlinked(Gpu gpu)
    {
        // Each leaves the list once it is linked, so that one that fails is told again, and the others not linked again.
        var unlinked = gpu.Unlinked;
        while (unlinked.Count > 0)
        {
            unlinked[0]._handle = unlinked[0].Link();
            unlinked.RemoveAt(0);
        }

        if (gpu.CanReleaseCompiler)
            gpu.Gl.ReleaseShaderCompiler();
        Memory.GiveBackFreePages();
    }

    private static string Source(string fileName)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(fileName)
            ?? throw new FileNotFoundException($"There is no shader \"{fileName}\"."));
        var lines = reader.ReadToEnd().Split('\n').Select(line =>
            line.StartsWith(Include, StringComparison.Ordinal) ? Source(line[Include.Length..].Trim('"')) : line);
        return string.Join('\n', lines);
    }

    private int Location(string name) =>
        _locations.TryGetValue(name, out var known) ? known : _locations[name] = _gl.GetUniformLocation(_handle, name);

    private uint Link()
    {
        var program = _gl.CreateProgram();
        Attach(program, ShaderType.VertexShader, _vertexName + ".vert");
        Attach(program, ShaderType.FragmentShader, _fragmentName + ".frag");
        _gl.LinkProgram(program);
        return _gl.GetProgram(program, ProgramPropertyARB.LinkStatus) != 0
            ? program
            : throw new InvalidOperationException($"{_fragmentName}: {_gl.GetProgramInfoLog(program)}");
    }

    private void Attach(uint program, ShaderType type, string fileName)
    {
        var shader = _gl.CreateShader(type);
        _gl.ShaderSource(shader, "#version 330 core\n" + Source(fileName));
        _gl.CompileShader(shader);
        if (_gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"{fileName}: {_gl.GetShaderInfoLog(shader)}");

        _gl.AttachShader(program, shader);
        _gl.DeleteShader(shader);
    }
}
