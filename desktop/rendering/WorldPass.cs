namespace Tandrove.Desktop;

/// <summary>
/// Keeps the camera's picture up to date. Most of a board stands still, so only the tiles in which something changed
/// are drawn again: wiped to the scenery, drawn with several samples a pixel, and smoothed into the kept picture.
/// </summary>
internal sealed class WorldPass
{
    private readonly Gpu _gpu;
    private readonly QuadPass _quads;
    private readonly MeshPass _meshes;
    private readonly ShadowPass _shadows;
    private readonly SceneryPass _scenery;
    private readonly TilePass _tiles;
    private readonly ChangeFinder<MeshDraw> _meshChanges;
    private readonly ChangeFinder<ShadowDraw> _shadowChanges = new(ShadowPass.BoundsOf);
    private readonly ChangeFinder<Quad> _decalChanges = new(QuadPass.BoundsOf);
    private readonly Damage _damage = new();
    private WorldTargets? _targets;

    public WorldPass(Gpu gpu, QuadPass quads)
    {
        (_gpu, _quads) = (gpu, quads);
        (_meshes, _shadows, _tiles) = (new MeshPass(gpu), new ShadowPass(gpu), new TilePass(gpu));
        _scenery = new SceneryPass(gpu, _tiles);
        _meshChanges = new ChangeFinder<MeshDraw>(_meshes.BoundsOf);
    }

    public RenderTarget Draw(DrawList frame, Camera camera, PixelSize size)
    {
        if (_targets?.Picture.Size != size)
        {
            _targets?.Dispose();
            _targets = new WorldTargets(_gpu, size);
        }

        var view = camera.ViewProjection;
        _damage.Reset(size, view);
        if (_scenery.Refresh(frame.Scenery, camera, _targets))
            _damage.AddEverything();

        _meshChanges.Compare(frame.Meshes, _damage);
        _shadowChanges.Compare(frame.Shadows, _damage);
        _decalChanges.Compare(frame.Decals, _damage);
        if (!_damage.IsEmpty)
            Repair(camera, view, _targets);

        return _targets.Picture;
    }

    // What spills out of the damaged tiles does no harm: only they are copied to the picture.
    private void Repair(Camera camera, in Matrix4x4 view, WorldTargets targets)
    {
        _tiles.Cover(_damage);
        _tiles.Wipe(targets.Samples, targets.Scenery);
        _meshes.DrawLit(_meshChanges.Touching(_damage), camera);
        _shadows.Draw(_shadowChanges.Touching(_damage), camera);
        _quads.Draw(_decalChanges.Touching(_damage), view, Depth.Test);
        _tiles.Smooth(targets.Samples, targets.Picture);
    }
}
