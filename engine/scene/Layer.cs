namespace Tandrove.Engine;

/// <summary>An object lies on one layer; a cast may ask for several.</summary>
[Flags]
public enum Layer
{
    None = 0,
    Default = 1,
    UI = 2,
    All = Default | UI,
}
