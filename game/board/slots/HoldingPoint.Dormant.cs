// Members that play never reaches.
public sealed partial class HoldingPoint
{
    /// <summary>Does nothing: a full vehicle pays no coins. Its burst is <see cref="DoCoinAnimation2"/>.</summary>
    public void DoCoinAnimation()
    {
    }
}
