namespace Tandrove.Content;

/// <summary>A developer's share of the catalogue and of the main scene. The release build shows none of it.</summary>
public static class DebugTools
{
    public static void AddTo(Catalogue catalogue)
    {
        catalogue.AddScene(DesignScene.Name, DesignScene.Build);
        catalogue.AddTemplate(DebugConsole.TemplateKey, ConsoleWindow.Build);
        catalogue.AddTemplate(MorvexPreview.Piece.Key, MorvexPreview.BuildPiece);
    }

    public static void Build()
    {
        new SceneObject("Console trigger").Add<DebugConsoleTrigger>();
        if (!App.Settings.IsDebugBuild)
            return;

        var overlay = new Widget("Frame time");
        overlay.Add(new Canvas((int)CanvasOrder.DebugOverlay));

        // The margin is room for the letters' outline.
        var area = new Widget("Margin", overlay).Stretch(new Insets(6, 6, 6, 6));
        area.Add(new FPSDisplay { label = area.Text("", Theme.SmallCaption, 0, 0, 0) });

        // Between the first two booster buttons and over the badge of a free one, with them on any screen, so that it
        // hides no arrow that points at a new booster.
        var bar = Canvases.Create(CanvasOrder.DebugOverlay).SafeSheet("Win")
            .Fitted("Bar", Anchors.Bottom, BoosterBar.BarY);
        var (x, y) = (-BoosterBar.Pitch / 2, ToolPieces.CornerY + (ToolPieces.KeyHeight / 2) - BoosterBar.BarY);
        bar.Key("WIN", Tone.Red, x, y, 170).Owner.Add<FinishButton>();
    }
}
