/// <summary>Level texts held by a scene. Play loads its levels by key instead.</summary>
public sealed class LevelStorage : Singleton<LevelStorage>
{
    public string firstLevel = "";
    public List<string> levels = [];

    public static int TOTAL_LEVEL => Instance.levels.Count - 1;

    public string GetLevel(int lv) => levels[lv];
}
