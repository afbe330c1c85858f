namespace Tandrove.Content;

/// <summary>Everything that the game is made of, under the names by which it asks for it.</summary>
public static class GameApp
{
    public const string FirstScene = "Loading";

    public static Catalogue CreateCatalogue()
    {
        var catalogue = new Catalogue { TextFolder = "levels" };
        BoardEffects.Register(catalogue);
        return catalogue;
    }
}
