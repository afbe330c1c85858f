namespace Tandrove.Content;

/// <summary>The world of the main scene: camera, town, road and board, and the controller that runs them.</summary>
public static class BoardScene
{
    private const float CameraDistance = 60;
    private const float LotSide = 8.75f, LotTop = 3.1f, LotBottom = -13.7f;

    public static GameController Build()
    {
        new SceneObject("Tuning").Add(Tuning.Create());
        BuildCamera();
        var town = Town.Build();
        BoardEffects.Build();
        BoardTemplates.BuildPools();

        var maker = BuildLevelMaker(StationScene.Build());
        var game = new SceneObject("Game");
        game.Add<InputManager>();
        return game.Add(new GameController
        {
            levelController = [maker.Owner, maker.bussesParent, maker.exitArea.Owner],
            bg = town,
        });
    }

    private static void BuildCamera()
    {
        var eye = new SceneObject("Camera") { LocalRotation = Layout.FacingCamera };
        eye.Position = Layout.CameraTarget - eye.Forward * CameraDistance;
        var camera = eye.Add(new Camera { Background = Layout.Backdrop });

        // The town has no edge in sight, so the camera is fitted to an unseen frame. On a screen wider than the
        // design's the frame widens too, which keeps the board between the top and the bottom of the display.
        var designAspect = ScreenScaleHandle.SCREEN_WIDTH / ScreenScaleHandle.SCREEN_HEIGHT;
        var width = Layout.ViewWidth * Math.Max(1, camera.Aspect / designAspect);
        var frame = new Widget("Frame", eye) { Size = new Vector2(width), Active = false }.Add(new Image());
        eye.Add(new CameraFitBackground { cam = [camera], fitMode = FitMode.Width, riskDevice = [frame, frame] });
    }

    private static LevelMaker BuildLevelMaker(ExitArea exitArea)
    {
        var root = new SceneObject("Level maker");
        var finger = root.Joint("Finger");
        finger.Active = false;
        FingerModel.Build(finger);

        var maker = root.Add(new LevelMaker
        {
            exitArea = exitArea,
            fingerTutorial = finger,
            bussesParent = new SceneObject("Board").Add<LevelParent>().Owner,
            topLeft = Mark("Top left", -Layout.RoadSide, Layout.RoadTop),
            topRight = Mark("Top right", Layout.RoadSide, Layout.RoadTop),
            bottomLeft = Mark("Bottom left", -Layout.RoadSide, Layout.RoadBottom),
            bottomRight = Mark("Bottom right", Layout.RoadSide, Layout.RoadBottom),
            topLeftBounds = Mark("Lot, top left", -LotSide, LotTop),
            topRightBounds = Mark("Lot, top right", LotSide, LotTop),
            bottomLeftBounds = Mark("Lot, bottom left", -LotSide, LotBottom),
            bottomRightBounds = Mark("Lot, bottom right", LotSide, LotBottom),
        });

        // The fit doubles a pivot's position and adds 1. The road is painted, so it must land there on every screen.
        var pivotZ = (Layout.RoadBottom - 1) / 2;
        root.Add(new ScreenScaleHandle
        {
            pivotBottomLeft = Mark("Left pivot", -Layout.RoadSide / 2, pivotZ),
            pivotBottomRight = Mark("Right pivot", Layout.RoadSide / 2, pivotZ),
            bottomLeft = maker.bottomLeft,
            bottomRight = maker.bottomRight,
            bottomLeftInbound = Mark("Left inbound", -Layout.RoadSide, Layout.RoadBottom),
            bottomRightInbound = Mark("Right inbound", Layout.RoadSide, Layout.RoadBottom),
        });
        return maker;

        SceneObject Mark(string name, float x, float z) => root.Joint(name, new Vector3(x, 0, z));
    }
}
