/// <summary>The hidden switch of the logger: a long press on its widget flips it.</summary>
public sealed class CommonActiveTrigger : Behaviour, IPointerTarget
{
    public float timeToTrigger = 1;

    private double _timer;
    private bool _isClicked;

    public void OnPointerDown() => (_timer, _isClicked) = (Clock.RealTime, true);

    public void OnPointerUp()
    {
        if (!_isClicked)
            return;

        _isClicked = false;
        if (Clock.RealTime - _timer < timeToTrigger)
            return;

        Log.Info("trigger");
        Common.Toggle();
    }
}
