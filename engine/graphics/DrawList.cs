namespace Tandrove.Engine;

public readonly record struct MeshDraw(Mesh Mesh, Matrix4x4 Matrix, Color Color, float Roughness);

/// <summary>The shadow of a rounded box of this size that stands on the matrix's origin.</summary>
public readonly record struct ShadowDraw(Matrix4x4 Matrix, Vector3 Size, float CornerRadius);

/// <summary>A textured parallelogram from its bottom-left corner.</summary>
/// <param name="Edge">0 for a picture; for a glyph, the value of the distance field at which its ink ends.</param>
public readonly record struct Quad(
    Texture Texture, Vector3 Corner, Vector3 Right, Vector3 Up, Rect Uv, Color Color, float Edge);

/// <summary>One frame as plain data, in the order in which it is drawn. It is all that a renderer knows.</summary>
public sealed class DrawList
{
    private readonly Painter _painter = new();
    private readonly List<Graphic> _worldGraphics = [];

    /// <summary>None in a scene that is all interface.</summary>
    public Camera? Camera { get; private set; }

    public List<MeshDraw> Scenery { get; } = [];
    public List<ShadowDraw> Shadows { get; } = [];
    public List<MeshDraw> Meshes { get; } = [];

    /// <summary>In world space, hidden by the meshes in front of them.</summary>
    public List<Quad> Decals { get; } = [];

    /// <summary>In world space, over everything there.</summary>
    public List<Quad> Overlays { get; } = [];

    /// <summary>The materials through which the camera's picture is then copied.</summary>
    public List<Material> Blits { get; } = [];

    /// <summary>In pixels of the game's screen, from the bottom left.</summary>
    public List<Quad> Interface { get; } = [];

    /// <summary>Refills the list from the world as it stands.</summary>
    public void Collect()
    {
        Camera = Camera.Main;
        CollectMeshes();
        CollectWorldGraphics();
        CollectBlits();
        Interface.Clear();
        Canvas.PaintAll(_painter, Interface);
    }

    private void CollectBlits()
    {
        Blits.Clear();
        if (Camera == null)
            return;

        var image = new CameraImage(Blits);
        foreach (var behaviour in Camera.Owner.Behaviours)
        {
            if (behaviour is ImageEffect { IsRunning: true } effect)
                Guard.Run((effect, image), static step => step.effect.OnRenderImage(step.image));
        }
    }

    private void CollectMeshes()
    {
        Scenery.Clear();
        Meshes.Clear();
        foreach (var view in MeshView.Shown)
        {
            var roughness = view.Material.GetFloat(Material.RoughnessName);
            (view.IsScenery ? Scenery : Meshes).Add(new(view.Mesh, view.Owner.Matrix, view.Material.Color, roughness));
        }

        Shadows.Clear();
        foreach (var caster in ShadowCaster.Shown)
            Shadows.Add(new ShadowDraw(caster.Owner.Matrix, caster.Size, caster.CornerRadius));
    }

    private void CollectWorldGraphics()
    {
        _worldGraphics.Clear();
        foreach (var graphic in Graphic.InWorld)
        {
            // Inserted behind its equals, so that those of one order never swap places from frame to frame.
            var place = _worldGraphics.Count;
            while (place > 0 && _worldGraphics[place - 1].Order > graphic.Order)
                place--;

            _worldGraphics.Insert(place, graphic);
        }

        Decals.Clear();
        Overlays.Clear();
        foreach (var graphic in _worldGraphics)
            _painter.Paint(graphic, Color.White, graphic.IsOverlay ? Overlays : Decals);
    }
}
