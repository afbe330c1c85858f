using Tandrove.Desktop;

namespace Tarvo.CodeGenerator;

/// <summary>Refuses the names that would keep a generated file from compiling, before anything is written.</summary>
public static class SourceNames
{
    private static readonly string[] Keywords =
    """
    abstract as base bool break byte case catch char checked class const continue decimal default delegate do double
    else enum event explicit extern false finally fixed float for foreach goto if implicit in int interface internal is
    lock long namespace new null object operator out override params private protected public readonly ref return sbyte
    sealed short sizeof stackalloc static string struct switch this throw true try typeof uint ulong unchecked unsafe
    ushort using virtual void volatile while
    """.Split(' ', '\n');

    public static bool CanBegin(char character) => char.IsLetter(character) || character == '_';

    /// <param name="role">What the name is for, as the complaint calls it.</param>
    public static void Check(string? name, string role)
    {
        if (string.IsNullOrEmpty(name))
            throw new BadInputException($"{role} is empty.");
        if (!CanBegin(name[0]) || !name.All(next => CanBegin(next) || char.IsDigit(next)) || Keywords.Contains(name))
            throw new BadInputException($"{role}, \"{name}\", cannot be a name in C#.");
    }

    public static void CheckDistinct(IEnumerable<string> names)
    {
        if (names.CountBy(name => name).FirstOrDefault(uses => uses.Value > 1).Key is { } repeated)
            throw new BadInputException($"The name \"{repeated}\" is used twice.");
    }
}
