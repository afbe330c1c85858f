/*
 * Shows a level's layout without the game's models. Build has a controller generate the level from
 * the piece template, then colours and sizes each piece from its data and sets a camera over them
 * all. BuildPiece makes that template, a flat body with an arrow, which DebugTools registers under
 * the key that the controller is given.
 */
namespace Tandrove.Content;

/// <summary>A Morvex level as a plan: flat pieces in their colours, seen from straight above.</summary>
public static class MorvexPreview
{
    public static readonly AssetRef Piece = new("MorvexPiece");

    private const float UnitsPerWorldUnit = 100;
    private const float Margin = 2.5f;
    private const float CameraHeight = 20;

    public static MorvexPreviewController Build(LevelDataMorvex level)
    {
        var preview = new SceneObject("Morvex preview")
            .Add(new MorvexPreviewController { level = level, carRef = Piece });
        // The pieces are searched for below the controller's owner, so they must be generated
        // first.
        preview.GenerateLevel(level.LevelData);

        var (pieces, paints) = (preview.Owner.AllBelow<BusMorvexDesign>(), Paints.Create());
        foreach (var piece in pieces)
        {
            // Colours count from 1 in the level's data: colour 1 takes paints[0].
            piece.carSprite.Color = paints[piece.color - 1].Color;
            piece.carSprite.Widget.Size = Footprint((VehicleType)piece.type);
        }

        // A level without pieces yields a single zero position, because Aggregate throws on an
        // empty sequence. The camera then looks at the origin.
        LookDownOn([.. pieces.Select(piece => piece.Owner.Position).DefaultIfEmpty()]);
        return preview;
    }

    public static SceneObject BuildPiece()
    {
        var root = new SceneObject(Piece.Key);
        // Only a starting size, as Build sets the real one when it knows the piece's type.
        var body = root.Flat("Body", new Image(Art.Capsule), Footprint(default), Vector3.Zero, Layout.LyingFlat);

        // The picture of the arrow points down the page.
        var arrow = root.Joint("Arrow", Space.Up / 10);
        var pointing = Space.Turn(yaw: 180) * Layout.LyingFlat;
        arrow.Flat("Picture", new Image(Art.Arrow) { Order = 1 }, Art.Arrow.Size * 0.7f, Vector3.Zero, pointing);
        root.Add(new BusMorvexDesign { carSprite = body, arrow = arrow });
        return root;
    }

    private static Vector2 Footprint(VehicleType type) =>
        new Vector2(Layout.VehicleWidth, Layout.LengthOf(type)) * UnitsPerWorldUnit;

    private static void LookDownOn(Vector3[] places)
    {
        var (least, most) = (places.Aggregate(Vector3.Min), places.Aggregate(Vector3.Max));
        var reach = (most - least) / 2 + new Vector3(Margin);
        var eye = new SceneObject("Camera") { Position = (least + most) / 2 + Space.Up * CameraHeight };
        eye.Rotation = Space.Turn(pitch: 90);
        var camera = eye.Add(new Camera { Background = Color.Hex(0x7C86A8) });
        // The size is half the visible height, so the half width is divided by the aspect to
        // compare the two. With a reach of 10 across and 12 along and an aspect of 0.5, the width
        // decides: 20.
        camera.OrthographicSize = Math.Max(reach.Z, reach.X / camera.Aspect);
    }
}
