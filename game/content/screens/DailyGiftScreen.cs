/*
 * Builds the daily gift popup from the rows of a PopupFrame: an hourly claim, the steps, and a
 * footer with the time until new gifts. Hourly and Step each fill a row and return its component,
 * which Build stores in the popup beside the footer's countdown. Both countdown labels start empty
 * and are handed to their TimeCountdown.
 */
namespace Tandrove.Content;

/// <summary>An hourly claim and a ladder of daily steps. They pay nothing, so they show only wrapped boxes.</summary>
public static class DailyGiftScreen
{
    private const float RowHeight = 156;
    private const float IconX = -296;
    private const float ButtonX = 230;

    private static readonly Vector2 ButtonSize = new(262, 120);
    private static readonly TextStyle Name = Theme.Body with { Wraps = false, StartsAtLeft = true };
    /// <summary>
    /// Each tone makes one step, so this list sets both the number of rows and their order.
    /// </summary>
    private static readonly Tone[] StepTones = [Tone.Blue, Tone.Green, Tone.Purple, Tone.Pink];

    public static Widget Build()
    {
        var popup = new DailyGiftPopup();
        var frame = new PopupFrame(popup, PanelType.DailyGift).Window("DAILY GIFT", Tone.Red).Closable();
        popup.hourReward = Hourly(frame.Row(220));
        // The spread runs the Select at once, so these rows are made before the footer's. Numbers
        // start at 1: blue is Gift 1 and pink is Gift 4.
        popup.stepRewards = [.. StepTones.Select((tone, index) => Step(frame.Row(RowHeight), index + 1, tone))];

        var footer = frame.Row(56);
        footer.Picture(Art.Clock, -176, 0, 0.55f);
        popup.resetCd = footer.Add(new TimeCountdown
        {
            textTime = footer.Text("", Name with { Size = 44 }, 70, 0, 400),
            prefix = "New gifts in ",
            newLogic = true,
        });
        return frame.Root;
    }

    private static HourReward Hourly(Widget row)
    {
        row.Add(new Image(Art.Stage));
        row.Sunburst(-276, 0, 250, Color.White);
        row.Picture(Art.Gift(Tone.Red), -276, 0, 1.3f).Widget.Bob(reach: 5);
        row.Text("Every hour", Name, -36, 38, 270);
        return row.Add(new HourReward
        {
            claimButton = row.TextButton("CLAIM", Tone.Green, ButtonX, 0, ButtonSize).GreyedWhenOff(),
            timeCountdown = row.Add(new TimeCountdown
            {
                textTime = row.Text("", Theme.Caption with { StartsAtLeft = true }, -33, -32, 270),
                key = "Ready!",
                newLogic = true,
            }),
        });
    }

    private static StepReward Step(Widget row, int number, Tone tone)
    {
        row.Add(new Image(Art.Well));
        row.Picture(Art.Gift(tone), IconX, 2, 0.92f);
        row.Text($"Gift {number}", Name with { Size = 56 }, -62, 0, 300);

        // The button covers the tick until the step is claimed.
        row.Picture(Art.Tick, ButtonX, 0, 0.95f);
        // It has to be made after the tick, since later pieces are drawn over earlier ones.
        var claim = row.RaisedButton(Tone.Orange, ButtonX, -2, ButtonSize).GreyedWhenOff();
        claim.Owner.Picture(Art.Video, -74, 7, 0.58f);
        claim.Owner.Text("CLAIM", Theme.SmallCaption, 36, 9, 136);
        return row.Add(new StepReward { claimButton = claim });
    }
}
