/// <summary>Shrinks a widget with the interface on a narrow screen.</summary>
public sealed class FitWithScreen : Behaviour
{
    /// <summary>The scale that the widget was designed with.</summary>
    public float originalFactor = 1;

    /// <summary>Changes the rectangle's size instead of the scale.</summary>
    public bool fitSize;

    public void Fit()
    {
        var factor = originalFactor * ScreenScaleHandle.SCALE_FACTOR_UI;
        if (fitSize)
            ((Widget)Owner).Size *= factor;
        else
            Owner.LocalScale = new Vector3(factor);
    }

    protected override void OnStart() => Fit();
}
