/// <summary>Lets a button of the scene post a fixed event.</summary>
public sealed class PostEventOnly : Behaviour
{
    public EventID eventID;

    public void Post() => this.PostEvent(eventID);
}
