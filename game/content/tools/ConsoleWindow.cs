/*
 * Builds the debug console's canvas and wires its parts into the DebugConsole component on it.
 * Build makes the corner button and the window, then adds three pages through a local function
 * that also makes their tabs. LogPage and Row fill the first page here, while OptionPages fills
 * the other two and receives the console so that its keys can close it.
 */
using static Tandrove.Content.ToolPieces;

namespace Tandrove.Content;

/// <summary>The template of the debug console: its corner button, its window and the page of the log.</summary>
public static class ConsoleWindow
{
    private const float Height = 1640;
    private const float PageHeight = 1420;
    private const int LogRows = 17;
    private const float LogRowHeight = 54;

    /// <summary>
    /// One array that all the rows share, so a change to an element reaches every row.
    /// </summary>
    private static readonly Color[] LevelColors = [Color.White, Theme.Gold, Color.Hex(0xFF8A80)];

    public static SceneObject Build()
    {
        var canvas = Canvases.Create(CanvasOrder.Console);
        var console = canvas.Add<DebugConsole>();
        (console.shownTab, console.idleTab) = (Art.Button(Tone.Orange), Art.Button(Tone.Grey));
        console.cornerButton = CornerButton(canvas);
        console.window = canvas.Sheet("Window");
        // The dimmed sheet catches the pointer, so presses beside the card do not reach the game.
        console.window.Add(new Image(Art.White) { Color = Theme.Backdrop.Faded(0.6f), CatchesPointer = true });

        var card = console.window.Fitted("Body", Anchors.Middle).Plate(Art.Card, 0, 0, RowWidth + 100, Height).Widget;
        const float TabsY = Height / 2 - 94;
        console.closeButton = card.IconButton(Art.Close, Tone.Red, RowWidth / 2 - 52, TabsY, scale: 0.76f);
        // The order of these calls is the order of the tabs, as Page takes its place from the
        // number of pages already added.
        console.logView = LogPage(Page("Log"));
        OptionPages.Options(Page("Options"), console);
        OptionPages.Developer(Page("Developer"), console);
        return canvas;

        Widget Page(string name)
        {
            const float TabWidth = 250;
            // The first tab's left edge meets the left end of the row, and each later tab stands
            // 260 further right. The count is read before this page is added.
            var x = (TabWidth - RowWidth) / 2 + console.pages.Count * (TabWidth + 10);
            var tab = card.Key(name, Tone.Orange, x, TabsY, TabWidth);
            var page = card.Box($"{name} page", 0, -58, RowWidth, PageHeight);
            console.pages.Add((tab, page));
            return page;
        }
    }

    private static Button CornerButton(Widget canvas)
    {
        var button = canvas.Picture(Art.RoundButton(Tone.Blue), 52, CornerY, scale: 0.56f).Pressable();
        ((Widget)button.Owner).From(Anchors.BottomLeft).Text(">_", Theme.SmallCaption, 0, 6, 56);
        return button;
    }

    private static LogView LogPage(Widget page)
    {
        // The page is laid out from its middle, with its top at 710. Seventeen rows and the
        // padding make a list 954 high that ends at -244, and the detail well fills -710 to -390.
        // The keys must fit in the 146 between them. Twenty rows would end at -406, inside the
        // well.
        const float Top = PageHeight / 2;
        const float ListHeight = LogRows * LogRowHeight + 36;
        const float KeysY = Top - ListHeight - 16 - KeyHeight / 2;
        const float DetailHeight = 320;

        var list = page.Plate(Art.Capsule, 0, Top - ListHeight / 2, RowWidth, ListHeight);
        list.Color = Theme.Ink;
        var well = page.Plate(Art.Well, 0, DetailHeight / 2 - Top, RowWidth, DetailHeight).Widget;
        // The label is smaller than the well by 64 and 68, which keeps the text off its rim.
        var detail = well.Text(
            "Click a line to read all of it.", Note with { Wraps = true }, 0, 0, RowWidth - 64, DetailHeight - 68);
        detail.Alignment = Anchors.TopLeft;
        return page.Add(new LogView
        {
            rows = [.. Enumerable.Range(0, LogRows).Select(index => Row(list.Widget, index))],
            olderButton = page.Key("Older", Tone.Blue, -360, KeysY, 180),
            position = page.Text("", Note with { StartsAtLeft = false }, -110, KeysY + 4, 290),
            newerButton = page.Key("Newer", Tone.Blue, 140, KeysY, 180),
            clearButton = page.Key("Clear", Tone.Red, 360, KeysY, 180),
            detail = detail,
        });
    }

    private static LogRow Row(Widget list, int index)
    {
        // Row 0 is at the top: its centre is at 8 * 54 = 432, row 8 is at 0 and row 16 at -432.
        // Even rows have an alpha of zero but still catch the pointer, so they can be clicked too.
        var stripe = list.Plate(Art.White, 0, ((LogRows - 1) / 2f - index) * LogRowHeight, RowWidth, LogRowHeight);
        (stripe.Alpha, stripe.CatchesPointer) = (index % 2 * 0.06f, true);
        var row = stripe.Widget;
        var time = row.Text("", new TextStyle(26, Color.White.Faded(0.5f)), -392, 0, 84);
        // Aligned to the right, so that times of different lengths end at the same x beside the
        // message.
        time.Alignment = new Vector2(1, 0.5f);

        // The row cuts a long message short, so its label must not shrink it first.
        var message = row.Text("", Note with { Size = 32 }, 48, 0, 756);
        message.SmallestFontSize = null;
        return row.Add(new LogRow { button = row.Add<Button>(), time = time, message = message, colors = LevelColors });
    }
}
