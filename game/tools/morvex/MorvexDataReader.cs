/// <summary>Reads the text of a Morvex level, for a designer to look at.</summary>
public sealed class MorvexDataReader : Behaviour
{
    public string morvexLevel = "";
    public LevelDataMorvex dataLevel = null!;

    public void Load()
    {
        Log.Info(morvexLevel);
        dataLevel = MorvexFile.Read(morvexLevel);
    }
}
