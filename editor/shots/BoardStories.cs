namespace Tandrove.Editor;

public static class BoardStories
{
    [Story("board-level")]
    public static void Level(Studio studio)
    {
        using var game = studio.Start();
        game.OpenLevel(40);
        studio.Snap();
    }
}
