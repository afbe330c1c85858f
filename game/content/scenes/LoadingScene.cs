using Framework.DataObject;

namespace Tandrove.Content;

/// <summary>The first scene: the loading screen, and the services that last for the whole run.</summary>
public static class LoadingScene
{
    public const string Name = "Loading";

    public static void Build()
    {
        // The consent form's buttons click like any others.
        new SceneObject("Data").Add(new DataStorage { dataObjects = [Sounds.Create()] });
        ServiceObjects.Create();
        LoadingScreen.Build();
    }
}
