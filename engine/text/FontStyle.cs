namespace Tandrove.Engine;

/// <summary>The baked typeface is a bold one; the normal style is the same letters, drawn thinner.</summary>
public enum FontStyle { Normal, Bold }
