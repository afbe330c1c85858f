namespace Tarvo.CodeGenerator;

/// <summary>Builds source text a line at a time, indented by tabs. Each call answers the line that it added.</summary>
public sealed class CodeWriter
{
    public int tabCount;
    public string writedCode = "";

    public string Tab => new('\t', tabCount);
    public string WritedCode => writedCode;

    public string WriteLine(string text)
    {
        var line = $"{Tab}{text}\n";
        writedCode += line;
        return line;
    }

    public string OpenBracket()
    {
        var line = WriteLine("{");
        tabCount++;
        return line;
    }

    public string CloseBracket()
    {
        tabCount--;
        return WriteLine("}");
    }
}
