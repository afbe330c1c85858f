using Silk.NET.OpenGL;

namespace Tandrove.Desktop;

/// <summary>Two files of "shaders/", compiled when first used so that the first picture waits for few.</summary>
internal sealed unsafe class ShaderProgram(Gpu gpu, string vertexName, string fragmentName) : IDisposable
{
    private const string Include = "#include ";

    private readonly GL _gl = gpu.Gl;
    private readonly Dictionary<string, int> _locations = [];
    private uint _handle;

    public ShaderProgram Use()
    {
        if (_handle == 0)
            LinkTogether(this);

        _gl.UseProgram(_handle);
        return this;
    }

    /// <summary>Links the programs that are not yet linked, and lets go of the compiler once for them all.</summary>
    public static void LinkTogether(params ShaderProgram[] programs)
    {
        foreach (var program in programs.Where(program => program._handle == 0))
            program._handle = program.Link();

        programs[0].ReleaseCompiler();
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
        _gl.UseProgram(0);
        _gl.DeleteProgram(_handle);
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
        Attach(program, ShaderType.VertexShader, vertexName + ".vert");
        Attach(program, ShaderType.FragmentShader, fragmentName + ".frag");
        _gl.LinkProgram(program);
        return _gl.GetProgram(program, ProgramPropertyARB.LinkStatus) != 0
            ? program
            : throw new InvalidOperationException($"{fragmentName}: {_gl.GetProgramInfoLog(program)}");
    }

    /// <summary>
    /// The compiler keeps a library of every built-in function, megabytes of it, for programs that come seldom. It
    /// costs some ten milliseconds to build again, so programs that come together are linked together.
    /// </summary>
    private void ReleaseCompiler()
    {
        _gl.ReleaseShaderCompiler();
        Memory.GiveBackFreePages();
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
