/// <summary>The number of lives, shown only while some are missing.</summary>
public sealed class LifeDisplay : Behaviour
{
    public Label lifeText = null!;
    public LifeZone? lifeZone;

    /// <summary>
    /// Goes through the zone where there is one, so that the heart and the plus change too. The
    /// zone calls back UpdateLifeText and not this method, which keeps the two from calling each
    /// other endlessly.
    /// </summary>
    public void ForceUpdate()
    {
        if (lifeZone != null)
            lifeZone.UpdateLifeText();
        else
            UpdateLifeText();
    }

    public void UpdateLifeText()
    {
        lifeText.SetActive(!LifeManager.IsFull());
        UpdateLifeText(LifeManager.LifeCount);
    }

    public void UpdateLifeText(int life) => lifeText.Text = $"{life}";

    protected override void OnEnable() => UpdateLifeText();

    protected override void OnStart()
    {
        UpdateLifeText();
        lifeZone = Owner.FindAbove<LifeZone>();
    }
}
