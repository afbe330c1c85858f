namespace Tandrove.Desktop;

/// <summary>Copies the camera's picture through the materials of its effects, to and fro between two targets.</summary>
internal sealed class EffectPass(Gpu gpu, TextureShelf textures)
{
    private static readonly Texture Nothing = new(new Bitmap(1, 1, new byte[4]));

    private readonly Dictionary<Shader, ShaderProgram> _programs = [];

    private readonly QuadStream<Vector2> _stream = new(gpu, 2);
    private readonly List<Vector2> _wholePicture = [.. Corners.OfSquare];
    private RenderTarget? _image;
    private RenderTarget? _spare;

    /// <summary>Takes a copy of the picture, and leaves it aimed at so that more can be drawn on it.</summary>
    public void Begin(RenderTarget picture)
    {
        if (_image?.Size != picture.Size)
        {
            _image?.Dispose();
            _spare?.Dispose();
            (_image, _spare) = (new RenderTarget(gpu, picture.Size), new RenderTarget(gpu, picture.Size));
        }

        picture.CopyTo(_image);
        _image.Aim();
    }

    public RenderTarget Apply(List<Material> blits)
    {
        // Each is made when first wanted, and all of a frame's before any is used, so that they are linked together.
        foreach (var material in blits)
        {
            if (!_programs.ContainsKey(material.Shader!))
                _programs[material.Shader!] = new ShaderProgram(gpu, "tile", material.Shader!.Name);
        }

        gpu.SetState(Blend.Replace, Depth.Ignore);
        foreach (var material in blits)
        {
            Prepare(_programs[material.Shader!].Use(), material);
            _spare!.Aim();
            _stream.Draw(_wholePicture);
            (_image, _spare) = (_spare, _image);
        }

        return _image!;
    }

    private void Prepare(ShaderProgram program, Material material)
    {
        foreach (var (name, number) in material.Numbers)
            program.Set(name, number);
        foreach (var (name, vector) in material.Vectors)
            program.Set(name, vector);

        // The image is bound last: a picture that is sent to the context passes through its unit.
        var unit = 1;
        foreach (var (name, texture) in material.Textures)
            program.Set(name, textures.Picture(texture ?? Nothing), unit++);

        program.Set("image", _image!.Color!);
        program.Set("screenSize", Screen.Size);
    }
}
