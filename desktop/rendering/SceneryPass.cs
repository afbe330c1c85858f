using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Tandrove.Desktop;

/// <summary>
/// Draws what stands still, with true soft shadows, and only when it, the camera or the size changes.
/// </summary>
internal sealed class SceneryPass(Gpu gpu, TilePass tiles)
{
    private const int SunMapSide = 1024;

    // One depth stands for a whole pixel of sloping ground, so it is pushed back by about this many pixels' worth.
    private const float SlackPixels = 1.5f;

    private readonly List<MeshDraw> _drawn = [];
    private (Matrix4x4 View, Color Background, Targets Targets) _drawnFor;

    /// <summary>True when the scenery had to be drawn again.</summary>
    public bool Refresh(List<MeshDraw> scenery, Camera camera, Targets targets)
    {
        var wanted = (camera.ViewProjection, camera.Background, targets);
        if (wanted == _drawnFor && CollectionsMarshal.AsSpan(scenery).SequenceEqual(CollectionsMarshal.AsSpan(_drawn)))
            return false;

        _drawnFor = wanted;
        _drawn.Clear();
        _drawn.AddRange(scenery);
        Draw(camera, targets);
        return true;
    }

    private void Draw(Camera camera, Targets targets)
    {
        // Seldom needed, so none of this is kept.
        using var fromSun = new ShaderProgram(gpu, "mesh", "depth");
        using var shadowed = new ShaderProgram(gpu, "mesh", "scenery");
        using var keep = new ShaderProgram(gpu, "tile", "keep-scenery");
        using var meshes = new MeshPass(gpu);

        // Sixteen bits tell the sun's depths apart finely enough for soft shadows, in half the memory.
        using var sunMap = new RenderTarget(
            gpu, new PixelSize(SunMapSide, SunMapSide), Planes.Depth, depthFormat: InternalFormat.DepthComponent16);
        var sunView = Sun.ViewOver(camera);
        gpu.Clear(Color.Clear);
        fromSun.Use().Set("view", sunView);
        meshes.Draw(_drawn);

        sunMap.Depth!.CompareDepths();
        targets.Samples.Aim();
        gpu.Clear(camera.Background with { A = 0 });
        MeshPass.Light(shadowed, camera);
        shadowed.Set("sunView", sunView);
        shadowed.Set("sunMap", sunMap.Depth);
        meshes.Draw(_drawn);

        tiles.KeepScenery(keep, targets.Samples, targets.Scenery, DepthSlack(camera, targets.Scenery.Size));
    }

    private static float DepthSlack(Camera camera, PixelSize size)
    {
        var depthPerUnit = Vector3.TransformNormal(camera.Owner.Forward, camera.ViewProjection).Z / 2;
        return camera.IsOrthographic ? SlackPixels * 2 * camera.OrthographicSize / size.Height * depthPerUnit : 0;
    }
}
