using Tandrove.Editor;

namespace Tarvo.CodeGenerator;

/// <summary>Writes an enumeration as a source file. Its members take their values by position.</summary>
public sealed class EnumGenerator
{
    public CodeWriter codeWriter = new();

    public static EnumGenerator Instance { get; } = new();

    /// <param name="path">The folder below "Assets", which also names the namespace when there is one.</param>
    public void Generate(string name, List<string>? elements, string path, bool addNamespace)
    {
        SourceNames.Check(name, "The enumeration's name");
        var members = (elements ?? []).Select(MemberFor).ToList();
        SourceNames.CheckDistinct(members);

        codeWriter = new CodeWriter();
        if (addNamespace)
        {
            codeWriter.WriteLine($"namespace {NamespaceFor(path)}");
            codeWriter.OpenBracket();
        }

        codeWriter.WriteLine($"public enum {name}");
        codeWriter.OpenBracket();
        members.ForEach(member => codeWriter.WriteLine($"{member},"));
        codeWriter.CloseBracket();
        if (addNamespace)
            codeWriter.CloseBracket();

        SafeFile.Write(OutputRoot.PrepareAsset($"{path}/{name}.cs"), codeWriter.WritedCode);
    }

    private static string MemberFor(string element, int position)
    {
        var member = element is [var first, ..] && !SourceNames.CanBegin(first) ? $"_{element}" : element;
        SourceNames.Check(member, $"Element {position}");
        return member;
    }

    private static string NamespaceFor(string path)
    {
        var space = path.Replace('/', '.').Replace("_", "");
        foreach (var part in space.Split('.'))
            SourceNames.Check(part, $"A part of the namespace \"{space}\"");

        return space;
    }
}
