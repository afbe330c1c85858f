/// <summary>A level file. The names of the fields are its keys.</summary>
public sealed class Root
{
    /// <summary>The board's entries. An entry's index is the identity of the piece that is built from it.</summary>
    public List<Dummy> VD = null!;

    /// <summary>The queue as colour numbers, front first.</summary>
    public List<int> pc = null!;
}
