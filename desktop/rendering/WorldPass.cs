namespace Tandrove.Desktop;

/// <summary>
/// Keeps the camera's picture up to date. A tile in which something changed is wiped to the scenery, drawn with
/// four samples a pixel, and smoothed into the kept picture.
/// </summary>
internal sealed class WorldPass
{
    private readonly Gpu _gpu;
    private readonly QuadPass _quads;
    private readonly TilePass _tiles;
    private readonly ShaderProgram _lit;
    private readonly MeshPass _meshes;
    private readonly ShadowPass _shadows;
    private readonly SceneryPass _scenery;
    private readonly ChangeFinder<MeshDraw> _meshChanges;
    private readonly ChangeFinder<ShadowDraw> _shadowChanges = new(ShadowPass.BoundsOf);
    private readonly ChangeFinder<Quad> _decalChanges = new(QuadPass.BoundsOf);
    private (Camera?, Targets?) _drawnFor;

    public WorldPass(Gpu gpu, QuadPass quads, TilePass tiles)
    {
        (_gpu, _quads, _tiles) = (gpu, quads, tiles);
        (_lit, _meshes) = (new ShaderProgram(gpu, "mesh", "mesh"), new MeshPass(gpu));
        (_shadows, _scenery) = (new ShadowPass(gpu), new SceneryPass(gpu, tiles));
        _meshChanges = new ChangeFinder<MeshDraw>(_meshes.BoundsOf);
    }

    /// <summary>Leaves in <paramref name="damage"/> the tiles that it drew.</summary>
    public void Draw(DrawList frame, Targets targets, Damage damage)
    {
        if (_drawnFor != (frame.Camera, targets))
        {
            _drawnFor = (frame.Camera, targets);
            targets.World.Aim();
            _gpu.Clear(Color.Black);
            damage.AddEverything();
        }

        if (frame.Camera is not { } camera)
            return;

        if (_scenery.Refresh(frame.Scenery, camera, targets))
            damage.AddEverything();

        var view = camera.ViewProjection;
        _meshChanges.Compare(frame.Meshes, view, damage);
        _shadowChanges.Compare(frame.Shadows, view, damage);
        _decalChanges.Compare(frame.Decals, view, damage);
        if (!damage.IsEmpty)
            Repair(camera, targets, damage);
    }

    // What spills out of the damaged tiles does no harm: only they are copied to the picture.
    private void Repair(Camera camera, Targets targets, Damage damage)
    {
        _tiles.Cover(damage);
        _tiles.Wipe(targets.Samples, targets.Scenery);
        MeshPass.Light(_lit, camera);
        _meshes.Draw(_meshChanges.Touching(damage));
        _shadows.Draw(_shadowChanges.Touching(damage), camera);
        _quads.Draw(_decalChanges.Touching(damage), camera.ViewProjection, Depth.Test);
        _tiles.Smooth(targets.Samples, targets.World);
    }
}
