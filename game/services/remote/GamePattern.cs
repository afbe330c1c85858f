/// <summary>The remote keys of the level order, and what their readers fall back to.</summary>
public static class GamePattern
{
    public const string NewLevelFlow = "Level_new";
    public const int NewLevelFlowDefault = 0;

    public const string LevelOrder = "Order";
    /// <summary>The level files are numbered from 1 to this.</summary>
    public const int LevelFileCount = 140;

    public static readonly string LevelOrderDefault = string.Join(',', Enumerable.Range(1, LevelFileCount));
}
