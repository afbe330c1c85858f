/// <summary>The scene's tuning, which play only reads.</summary>
public sealed class Config : Singleton<Config>
{
    public GameConfig gameConfig = null!;
    public GameplayConfig gameplayConfig = null!;

    public static GameConfig GameConfig => Instance.gameConfig;
    public static GameplayConfig GameplayConfig => Instance.gameplayConfig;
}
