namespace Tandrove.Editor;

/// <summary>Marks a static method that takes a <see cref="Studio"/>, plays the game to a moment and snaps it.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class StoryAttribute(string name) : Attribute
{
    public string Name => name;
}
