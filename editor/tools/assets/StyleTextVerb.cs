using System.CommandLine;
using Tandrove.Content;
using Tandrove.Desktop;

namespace Tandrove.Editor;

/// <summary>"style-text": runs the text styler over a sheet of empty plates, and photographs the proof.</summary>
public static class StyleTextVerb
{
    private const int RowHeight = 200;
    private const int MostRows = 20;

    public static Command Create()
    {
        var file = ToolSymbols.Word("FILE", """
            A style for each name: {"Title":{"text":"Hello","fontSize":70,"color":{"R":1,"G":0.8,"B":0,"A":1}}}.
            A style may also have "fontStyle" (Normal, Bold), "hozAlignment" (Left, Center, Right),
            "verAlignment" (Top, Capline, Bottom), "autoSize" and "raycastTarget".
            """);
        var root = ToolSymbols.Root();
        var command = new Command("style-text", "Letter a proof of text styles: ROOT/Assets/Source/Proofs/FILE.png")
        {
            file, root,
        };
        command.SetAction(given =>
        {
            OutputRoot.Folder = given.GetRequiredValue(root);
            Proof(given.GetRequiredValue(file));
        });
        return command;
    }

    private static void Proof(string file)
    {
        var styles = InputFile.ReadJson<OrderedDictionary<string, TextConfig>>(file, "text styles");
        if (styles.Count is 0 or > MostRows)
            throw new BadInputException($"{file}: a proof holds 1 to {MostRows} styles.");
        if (styles.FirstOrDefault(style => style.Value is not { fontSize: > 0 }).Key is { } unusable)
            throw new BadInputException($"{file}: \"{unusable}\" needs a style with a font size above 0.");

        using var workshop = new Workshop(screen: ScreenMetrics.Phone with { Height = styles.Count * RowHeight });
        var sheet = new Widget("Proof");
        sheet.Add(new Canvas());
        sheet.Add(new Image(Art.White) { Color = Theme.Backdrop });

        var styler = sheet.Add<AddTextMissing>();
        foreach (var (row, (name, style)) in styles.Index())
            styler.dict[Plate(sheet, name, row)] = style;

        styler.AddText();
        workshop.Photograph($"Source/Proofs/{Path.GetFileNameWithoutExtension(file)}.png");
    }

    private static Widget Plate(Widget sheet, string name, int row)
    {
        const float Width = 1000;
        var area = sheet.Box("Row", 0, -(row + 0.5f) * RowHeight, Width, RowHeight).From(Anchors.Top);
        area.Text(name, Theme.SmallPrint with { Size = 28, StartsAtLeft = true }, 0, 72, Width);
        var plate = area.Plate(Art.White, 0, -16, Width, 130);
        plate.Color = Theme.Prose;
        return plate.Widget.Sheet(name);
    }
}
