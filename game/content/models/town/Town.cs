/*
 * Joins the streets, terminal and gardens into one mesh and sets the terminal's name as a label on
 * its board.
 */
namespace Tandrove.Content;

/// <summary>The scenery of the main scene.</summary>
public static class Town
{
    /// <summary>
    /// Made once, and shared by later builds.
    /// </summary>
    private static readonly Mesh Scenery = Shape.Join(Streets.Build(), Terminal.Build(), Gardens.Build()).ToMesh();

    public static SceneObject Build()
    {
        var town = new SceneObject("Town");
        town.Add(new MeshView(Scenery) { IsScenery = true });
        var name = new Label("TERMINAL", 56) { Color = TownFinishes.Paving.Color };
        town.Flat("Name", name, new Vector2(300, 70), Terminal.Doorstep + Terminal.NameBoard, Space.Turn(pitch: 40));
        return town;
    }
}
