namespace Tandrove.Providers;

/// <summary>A named text, integer or floating-point value of an analytics event.</summary>
public readonly record struct EventParameter
{
    public EventParameter(string name, string? text) => (Name, Value) = (name, text);

    public EventParameter(string name, long integer) => (Name, Value) = (name, integer);

    public EventParameter(string name, double number) => (Name, Value) = (name, number);

    public string Name { get; }

    /// <summary>Null is a missing text.</summary>
    public object? Value { get; }
}
