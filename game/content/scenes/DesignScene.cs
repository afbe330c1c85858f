namespace Tandrove.Content;

/// <summary>
/// The main scene on a drawing board, with a designer's bar. It plays nothing by itself, and only the console leads
/// to it.
/// </summary>
public static class DesignScene
{
    public const string Name = "LevelDesign";

    // The room that a level file may use, in design units
    private static readonly Vector2 LotSize = new(1520, 1460);

    public static void Build()
    {
        MainScene.Build();
        ClearTheStage();
        DrawingBoard();
        Bar();
    }

    // A board that is being edited stands at the origin, where the town has its road.
    private static void ClearTheStage()
    {
        var controller = World.All<GameController>().Single();
        controller.ToggleBg();
        controller.ToggleUi();

        // The entry cover waits for a first level, and none comes here until it is asked for.
        World.All<TransitionUI>().Single().SetActive(false);
    }

    private static void DrawingBoard()
    {
        const float Grid = 100;
        const int LinesEachWay = 7;

        World.All<Camera>().Single().Background = Color.Hex(0x59638C);
        var surface = new Image(Art.Capsule) { Color = Color.Hex(0xC3CAE3), Order = -2 };
        var lot = new SceneObject("Drawing board").Flat("Lot", surface, LotSize, Vector3.Zero, Layout.LyingFlat).Widget;
        for (var line = -LinesEachWay; line <= LinesEachWay; line++)
        {
            var ink = Theme.Ink.Faded(line == 0 ? 0.4f : 0.12f);
            lot.Box("Line", line * Grid, 0, 4, LotSize.Y).Add(new Image(Art.White) { Color = ink, Order = -1 });
            lot.Box("Line", 0, line * Grid, LotSize.X, 4).Add(new Image(Art.White) { Color = ink, Order = -1 });
        }
    }

    private static void Bar()
    {
        var holder = Canvases.Create(CanvasOrder.DesignBar).Fitted("Design bar", Anchors.Bottom);
        var card = holder.Plate(Art.Card, 0, 350, ToolPieces.RowWidth + 100, 400);
        card.CatchesPointer = true;

        var status = card.Owner.Text(
            "Choose a level and load it.", ToolPieces.Note with { StartsAtLeft = false }, 0, 142, ToolPieces.RowWidth);
        var bar = card.Owner.Add(new DesignBar { status = status });
        card.Owner.Stepper("Level", 44, () => $"Level {bar.Level}", step => bar.Level += step, 1, 10);
        card.Owner.Keys(-84, Tone.Green, ("Load", bar.Load), ("Validate", bar.Validate), ("Write", bar.Write));
    }
}
