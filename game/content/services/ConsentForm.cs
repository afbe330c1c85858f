using Tandrove.Providers;

namespace Tandrove.Content;

/// <summary>The look of the local consent form: like the game's popups, with two answers of equal weight.</summary>
public static class ConsentForm
{
    private const string Question =
        "Ads keep Tandrove free. May we use data from this device to pick ads that suit you?";
    private const string Reassurance = "You get the whole game either way.";

    public static Widget Build()
    {
        var root = Overlays.Create(CanvasOrder.Consent);
        root.Wall(Theme.Backdrop.Faded(0.8f));

        var body = root.Plate(Art.Panel, 0, 0, 910, 1160).Widget;
        body.Plate(Art.Ribbon(Tone.Green), 0, -22, 720, Art.Ribbon(Tone.Green).Size.Y).Widget.From(Anchors.Top)
            .Text("YOUR PRIVACY", Theme.Title, 0, 26, 510);

        var stage = body.Plate(Art.Stage, 0, 228, PopupFrame.RowWidth, 420).Widget;
        stage.Sunburst(0, 0, 500, Color.White);
        stage.Picture(Art.Privacy).Widget.Bob();
        body.Text(Question, Theme.Body, 0, -106, PopupFrame.RowWidth - 40, 190);
        body.Text(Reassurance, Theme.SmallPrint, 0, -246, PopupFrame.RowWidth);

        var size = Theme.ButtonSize with { X = Theme.HalfButtonSize.X };
        root.Add(new ConsentFormView
        {
            declineButton = body.TextButton("DECLINE", Tone.Blue, -197, -400, size),
            acceptButton = body.TextButton("ACCEPT", Tone.Green, 197, -400, size),
        });

        // It takes no answer until it has grown in: a tap that comes sooner was aimed at the loading screen.
        var hearing = root.Add(new Group { Interactable = false });
        var entrance = new AnimatorState(
            "Entrance",
            0.3f,
            share => body.LocalScale = new Vector3(float.Lerp(0.7f, 1, Ease.OutBack.At(share))),
            Ended: () => hearing.Interactable = true);
        body.Add(new Animator(entrance) { RestState = entrance.Name });
        return root.ApartFromGame();
    }
}
