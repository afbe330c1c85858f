/// <summary>The in-use flags, which keep a booster from being used again while its effect runs.</summary>
public static class BoosterManagerExt
{
    public static bool IsUsing(this BoosterType type) => BoosterManager.USING_STATUS[type.GetIndex()];

    public static void Use(this BoosterType type, bool status) => BoosterManager.USING_STATUS[type.GetIndex()] = status;
}
