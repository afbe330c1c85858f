namespace Tandrove.Engine;

/// <summary>Names a template, so that a behaviour can be handed one without knowing how it is built.</summary>
public sealed record AssetRef(string Key);
