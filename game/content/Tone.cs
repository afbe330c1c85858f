namespace Tandrove.Content;

/// <summary>The colours of the art's palette, in which some of the pictures are baked.</summary>
public enum Tone { Green, Blue, Orange, Red, Purple, Pink, Gold, Cyan, Grey }
