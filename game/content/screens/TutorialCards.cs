/*
 * Builds the tutorial's board and its four cards and hands them to a TutorialLevelUi. Card makes
 * what the cards share, a text and an entrance, and then Build or Seats adds the picture. The
 * cards lie over one another on one plate and start inactive, and the board's group starts at zero
 * alpha, so nothing shows until other code turns a card and the board on.
 */
namespace Tandrove.Content;

/// <summary>The board under the first level's vehicles, with a card for each step of the tutorial.</summary>
public static class TutorialCards
{
    private const float BoardY = -480;
    private const float PictureX = -310;

    public static TutorialLevelUi Build(SceneObject parent)
    {
        var holder = parent.OverBoard();
        var board = holder.Plate(Art.Card, 0, BoardY, 980, 260).Widget;
        var arrow = Card(board, step: 0);
        arrow.Picture(Art.CarFromAbove, PictureX, 8, 0.95f).Widget.Bob(reach: 10, seconds: 1.2f);
        return holder.Add(new TutorialLevelUi
        {
            board = board.Add(new Group { Alpha = 0 }),
            steps =
            [
                arrow,
                Seats(Card(board, step: 1), Art.Car(Tone.Cyan), Tone.Cyan, seats: 4),
                Seats(Card(board, step: 2), Art.Van(Tone.Gold), Tone.Gold, seats: 6),
                Seats(Card(board, step: 3), Art.Bus(Tone.Green), Tone.Green, seats: 10),
            ],
        });
    }

    private static Widget Card(Widget board, int step)
    {
        var card = board.Sheet($"Step {step}");
        card.Active = false;
        card.Text(TutorialLevel.TutContent[step], Theme.Body, 160, 8, 580, 150);
        card.Add(new Animator(new AnimatorState("Pop", 0.3f, Pop)) { RestState = "Pop" });
        return card;

        // OutBack runs past its end before it settles, and Lerp does not clamp, so the card
        // briefly grows beyond full size.
        void Pop(float share) => card.LocalScale = new Vector3(float.Lerp(0.8f, 1, Ease.OutBack.At(share)));
    }

    private static Widget Seats(Widget card, Sprite vehicle, Tone tone, int seats)
    {
        const float Spacing = 29;
        // Scaled by its own height, so that the car, the van and the bus all stand 150 high.
        card.Picture(vehicle, PictureX, 40, 150 / vehicle.Size.Y);
        // The row is centred on the vehicle: four seats lie at -43.5, -14.5, 14.5 and 43.5 from
        // PictureX.
        for (var seat = 0; seat < seats; seat++)
            card.Picture(Art.Passenger(tone), PictureX + (seat - (seats - 1) / 2f) * Spacing, -60, 0.42f);

        return card;
    }
}
