/// <summary>Shows how many passengers are still waiting.</summary>
public sealed class PassengerCounter : Behaviour
{
    public Label countText = null!;

    public int PassengerRemaining { get; private set; }

    /// <summary>
    /// Keeps the number beside the text, so it can be read without parsing: 12 shows as "12" above
    /// a smaller "Left".
    /// </summary>
    public void SetCount(int remaining)
    {
        PassengerRemaining = remaining;
        countText.Text = $"{remaining}\n<color=#F4E437><size=70%>Left</size></color>";
    }
}
