/// <summary>Something that holds a part of the level, and gives it up before the next one is built.</summary>
public interface ILevel
{
    void ClearLevel();
}
