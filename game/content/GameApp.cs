namespace Tandrove.Content;

/// <summary>Everything that the game is made of, under the names by which it asks for it.</summary>
public static class GameApp
{
    public const string FirstScene = LoadingScene.Name;

    public static Catalogue CreateCatalogue()
    {
        var catalogue = new Catalogue { TextFolder = "levels" };
        BoardEffects.AddTo(catalogue);
        BoardTemplates.AddTo(catalogue);
        ServiceObjects.AddTo(catalogue);
        MainInterface.AddTo(catalogue);
        Popups.AddTo(catalogue);
        DebugTools.AddTo(catalogue);
        catalogue.AddScene(LoadingScene.Name, LoadingScene.Build);
        catalogue.AddScene(MainScene.Name, MainScene.Build);
        catalogue.AddResource(BoosterData.TableName, BoosterCatalogue.Create());
        return catalogue;
    }
}
