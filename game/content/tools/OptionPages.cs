/*
 * Fills two pages of the console with steppers and keys that act on the current OptionSheet and
 * GameController. Both methods lay their page out through a Column, which hands out a lower height
 * at each call, so the order of the statements is the order on the screen. Keys wrapped in Closing
 * shut the console before they act, and the others leave it open.
 */
using static Tandrove.Content.ToolPieces;

namespace Tandrove.Content;

/// <summary>The console's two pages of controls: the option sheet, and the controller's developer operations.</summary>
public static class OptionPages
{
    /// <summary>
    /// Without None, so the stepper offers only real boosters, in the order of the enum's values.
    /// </summary>
    private static readonly BoosterType[] Boosters = [.. Enum.GetValues<BoosterType>().Except([BoosterType.None])];

    /// <summary>
    /// Looked up at each use, so a lambda that names Sheet or Controller finds the current one when
    /// its key is pressed.
    /// </summary>
    private static OptionSheet Sheet => OptionSheet.Current;
    private static GameController Controller => GameController.Instance;

    public static void Options(Widget page, DebugConsole console)
    {
        var column = new Column(page);
        // The level never goes below 1: a step of -10 from level 5 gives 1.
        page.Stepper(
            nameof(Sheet.TestLevel),
            column.Section("Test level"),
            () => $"{Sheet.TestLevel}",
            step => Sheet.TestLevel = Math.Max(1, Sheet.TestLevel + step),
            1, 10);
        // Sheet.PlayTest is passed as a method and not in a lambda, so it is bound to the sheet
        // that is current while the page is built. That sheet must exist by then.
        page.Keys(
            column.Next(),
            Tone.Green,
            ("Play test", console.Closing(Sheet.PlayTest)),
            ("Finish level", console.Closing(Sheet.FinishLevel)));

        page.Stepper(
            nameof(Sheet.Coin), column.Section("Coin"), () => $"{Sheet.Coin}", step => Sheet.Coin += step, 10, 500);
        page.Keys(column.Next(), Tone.Green, ("Add coin", Sheet.AddCoin));

        page.Stepper(nameof(Sheet.Booster), column.Section("Booster"), () => $"{Sheet.Booster}", StepBooster);
        page.Keys(
            column.Next(), Tone.Green, ("Add booster", Sheet.AddBooster), ("Unlock boosters", Sheet.unlockbooster));

        page.Keys(
            column.Section("View"), Tone.Purple, ("Toggle UI", Sheet.ToggleUI), ("Toggle background", Sheet.ToggleBg));
        page.Keys(column.Next(), Tone.Purple, ("Log the time scale", Sheet.GetTimeScale));
    }

    public static void Developer(Widget page, DebugConsole console)
    {
        var column = new Column(page);
        page.Keys(
            column.Section("Scene"),
            Tone.Green,
            ("Main", console.Closing(() => Scenes.Load(MainScene.Name))),
            ("Level design", console.Closing(() => Scenes.Load(DesignScene.Name))));

        page.Keys(
            column.Section("Levels"),
            Tone.Green,
            ("Play the test level's file", console.Closing(() => Controller.PlayTest(Sheet.TestLevel))),
            ("Record 60 levels", console.Closing(() => Controller.RecordLevel().Forget())));
        // The second key is not wrapped in Closing, so the console stays open after it.
        page.Keys(
            column.Next(),
            Tone.Green,
            ("Toggle win button", console.Closing(ToggleWinButton)),
            ("Log 1 to 56", () => Controller.test()));

        // The file's name is put together at the press, so each screenshot carries its own time,
        // to the second.
        page.Keys(
            column.Section("Data folder"),
            Tone.Purple,
            ("Screenshot", console.Closing(() => Controller.Screenshot($"Screenshot_{Clock.Now:yyyyMMdd_HHmmss}.png"))),
            ("Open the folder", () => Controller.OpenPersistent()));

        page.Stepper("Scale", column.Section("Scale of the display"), () => $"{ScalePerCent()}%", StepScale, 1, 10);
    }

    /// <summary>For what must be watched in the game itself.</summary>
    private static Action Closing(this DebugConsole console, Action act) => () =>
    {
        // Closed before the action runs, so that a screenshot, for instance, is asked for with the
        // window already shut.
        console.IsOpen = false;
        act();
    };

    /// <summary>
    /// Wraps at both ends. The added length keeps the sum from going negative: from the first
    /// booster, a step of -1 gives Length - 1, the last one.
    /// </summary>
    private static void StepBooster(int step) =>
        Sheet.Booster = Boosters[(Array.IndexOf(Boosters, Sheet.Booster) + step + Boosters.Length) % Boosters.Length];

    /// <summary>
    /// Rounded before the cast, because a product that falls just under a whole number would
    /// otherwise lose one per cent.
    /// </summary>
    private static int ScalePerCent() => (int)MathF.Round(GameController._scale * 100);

    private static void StepScale(int step)
    {
        // At least 1 per cent, so the scale cannot reach zero: from 5, a step of -10 gives 0.01.
        // The next line applies the scale as the controller has stored it.
        GameController.SetScale(Math.Max(1, ScalePerCent() + step) / 100f);
        Controller.Scale(GameController._scale);
    }

    private static void ToggleWinButton() =>
        World.All<FinishButton>().ForEach(button => button.SetActive(!button.Owner.Active));

    /// <summary>Hands out the heights of a page's rows, from the top down.</summary>
    private sealed class Column(Widget page)
    {
        private const float RowPitch = KeyHeight + 20;
        private const float HeadingHeight = 96;

        /// <summary>
        /// Read once, when the column is made, so the page must have its size by then. The 24 takes
        /// back part of the first heading's height.
        /// </summary>
        private float _top = page.Rect.Max.Y + 24;

        /// <summary>Writes a heading, and answers the row under it.</summary>
        public float Section(string heading)
        {
            _top -= HeadingHeight;
            page.Text(heading, Note with { Size = 40 }, 0, _top + 28, RowWidth - 24);
            return Next();
        }

        /// <summary>
        /// Moves down a whole row and answers the middle of the row just passed. On a page whose
        /// top is at 710, _top starts at 734, a heading takes it to 638, and the row under it is
        /// centred half a pitch below that.
        /// </summary>
        public float Next() => (_top -= RowPitch) + RowPitch / 2;
    }
}
