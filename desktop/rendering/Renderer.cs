/*
 * Redraws what changed since the last frame, for a window or a bitmap, through one method, Draw.
 * It resets the damage, lets the world pass and both change finders add to it, and then rebuilds
 * the damaged tiles of the finished picture. The targets, the change finders' lists and
 * _hadEffects carry over between frames, so the comparisons run even when effects will redraw
 * everything.
 */
namespace Tandrove.Desktop;

/// <summary>
/// Draws a frame: the world, what floats over it, the camera's effects, then the interface. Most of a frame is as it
/// was in the one before, so the pictures are kept, and only the tiles in which something changed are drawn again.
/// </summary>
internal sealed class Renderer
{
    private static readonly Matrix4x4 UpsideDown = Matrix4x4.CreateScale(1, -1, 1);

    private readonly Gpu _gpu;
    private readonly QuadPass _quads;
    private readonly TilePass _tiles;
    private readonly WorldPass _world;
    private readonly EffectPass _effects;
    private readonly Damage _damage = new();
    private readonly ChangeFinder<Quad> _overlays = new(QuadPass.BoundsOf);
    private readonly ChangeFinder<Quad> _interface = new(QuadPass.BoundsOf);
    private Targets? _targets;
    private bool _hadEffects;

    public Renderer(Gpu gpu, TextureShelf textures)
    {
        (_gpu, _quads, _tiles) = (gpu, new QuadPass(gpu, textures), new TilePass(gpu));
        (_world, _effects) = (new WorldPass(gpu, _quads, _tiles), new EffectPass(gpu, textures));
    }

    /// <returns>False when the window already showed this picture, and was left alone.</returns>
    public bool DrawToWindow(DrawList frame, Showing showing, PixelSize window, Viewport picture)
    {
        // Has to run first, as it resets and fills the damage that is asked about next.
        var finished = Draw(frame, picture.Size);
        if (!showing.IsDue(pictureChanged: !_damage.IsEmpty, window, picture))
            return false;

        if (picture.Size != window)
            _gpu.ClearWindow(frame.Camera?.Background ?? Color.Black);

        finished.CopyToWindow(picture);
        return true;
    }

    public Bitmap DrawToBitmap(DrawList frame, PixelSize size) => Draw(frame, size).Read();

    private RenderTarget Draw(DrawList frame, PixelSize size)
    {
        if (_targets?.Finished.Size != size)
        {
            _targets?.Dispose();
            _targets = new Targets(_gpu, size);
        }

        _damage.Reset(size);
        _world.Draw(frame, _targets, _damage);

        // Without a camera the view is all zeros, so an overlay's corners get a W of 0 and it
        // counts as covering the whole picture.
        var view = frame.Camera?.ViewProjection ?? default;
        // Maps 0 to Screen.Size onto -1 to 1: on a screen 1080 wide, an x of 270 is scaled to 0.5,
        // then moved to -0.5.
        var fromPixels = Matrix4x4.CreateScale(new Vector3(new Vector2(2) / Screen.Size, 0))
            * Matrix4x4.CreateTranslation(-1, -1, 0);
        _overlays.Compare(frame.Overlays, view, _damage);
        _interface.Compare(frame.Interface, fromPixels, _damage);

        var hasEffects = frame.Blits.Count > 0;
        // The first frame without effects is redrawn whole too, since the finished picture still
        // holds the last ones.
        if (hasEffects || _hadEffects)
            _damage.AddEverything();

        _hadEffects = hasEffects;
        if (_damage.IsEmpty)
            return _targets.Finished;

        _tiles.Cover(_damage);
        _tiles.Open(hasEffects ? ApplyEffects(frame, view, _targets.World) : _targets.World, _targets.Finished);
        // With effects, the overlays are already in the picture, as ApplyEffects draws them before
        // the effects run.
        if (!hasEffects)
            _quads.Draw(_overlays.Touching(_damage), view * UpsideDown, Depth.Test);

        _quads.Draw(_interface.Touching(_damage), fromPixels * UpsideDown, Depth.Test);
        return _targets.Finished;
    }

    private RenderTarget ApplyEffects(DrawList frame, in Matrix4x4 view, RenderTarget world)
    {
        _effects.Begin(world);
        _quads.Draw(frame.Overlays, view, Depth.Ignore);
        return _effects.Apply(frame.Blits);
    }
}
