namespace Tandrove.Desktop;

/// <summary>A command cannot go on. The message names the file or option and the reason.</summary>
public sealed class BadInputException(string message) : Exception(message);
