/// <summary>The marker beside the row that brings in one more slot.</summary>
public sealed class AddPointTrigger : Behaviour
{
    private List<Graphic> _renderers = [];

    public Sequence Fade(float value, float time)
    {
        var fade = new Sequence(this);
        _renderers.ForEach(picture => fade.With(picture.FadeTo(value, time).Eased(Ease.Linear)));
        return fade;
    }

    /// <summary>Stands at a place, fully shown.</summary>
    public void Restore(Vector3 position)
    {
        Owner.Position = position;
        _renderers.ForEach(picture => picture.Alpha = 1);
    }

    protected override void OnWake() => _renderers = Owner.AllBelow<Graphic>();

    protected override void OnPress()
    {
        if (!Util.ClickOverUI())
            this.PostEvent(EventID.AddPoint);
    }
}
