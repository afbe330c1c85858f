using Framework.DataObject;

namespace Tandrove.Content;

/// <summary>The scene in which the game is played. Its objects wake in the order in which they are made here.</summary>
public static class MainScene
{
    public const string Name = "Main";

    public static void Build()
    {
        new SceneObject("Data").Add(new DataStorage { dataObjects = [Sounds.Create(), Sprites.Create()] });
        new SceneObject("Sound").Add<AudioManager>();
        new SceneObject("Lives").Add<LifeManager>();
        new SceneObject("Back key").Add<BackButtonController>();
        MainInterface.Build(BoardScene.Build());
        Canvases.Create(CanvasOrder.Popups).Add<PanelController>();
        Popups.BuildMessages();
        DebugTools.Build();
    }
}
