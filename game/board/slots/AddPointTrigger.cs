/// <summary>The marker beside the row that brings in one more slot.</summary>
public sealed class AddPointTrigger : Behaviour
{
    public List<Graphic> renderers = [];

    public Sequence Fade(float value, float time)
    {
        var fade = new Sequence(this);
        renderers.ForEach(picture => fade.With(picture.FadeTo(value, time).Eased(Ease.Linear)));
        return fade;
    }

    /// <summary>Stands at a place, fully shown.</summary>
    public void Restore(Vector3 position)
    {
        Owner.Position = position;
        renderers.ForEach(picture => picture.Alpha = 1);
    }

    protected override void OnWake() => renderers = Owner.AllBelow<Graphic>();

    protected override void OnPress()
    {
        if (!Util.ClickOverUI())
            this.PostEvent(EventID.AddPoint);
    }
}
