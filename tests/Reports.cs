using System.Text.Json;
using Tandrove.Providers;

namespace Tandrove.Tests;

/// <summary>One line of a report file.</summary>
public sealed record Report(string Name, JsonElement Parameters)
{
    /// <summary>The parameter as a text, whatever its kind.</summary>
    public string this[string parameter] => Parameters.GetProperty(parameter).ToString();

    /// <summary>The name and the parameters as they were written, so that their order and kinds show.</summary>
    public override string ToString() => $"{Name} {Parameters.GetRawText()}";
}

public static class ReportFiles
{
    /// <summary>What has been reported so far: the analytics events, unless another file is named.</summary>
    public static List<Report> Reports(this TestApp app, string fileName = LocalAnalytics.FileName) =>
        File.Exists(App.DataPath(fileName))
            ? [.. File.ReadLines(App.DataPath(fileName)).Select(Parse)]
            : [];

    private static Report Parse(string line) => JsonSerializer.Deserialize<Report>(line, JsonSerializerOptions.Web)!;
}
