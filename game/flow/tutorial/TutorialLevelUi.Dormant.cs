// Members that play never reaches.
public sealed partial class TutorialLevelUi
{
    /// <summary>Does nothing: each card carries its own text.</summary>
    public void SetContent(string text)
    {
    }
}
