/*
 * Builds the coin counter and the life area as pills that can be added to different parents. Pill
 * makes the shared plate and its text, and CoinCounter and LifeCounter add an icon toward its left
 * end and the components that hold the figures. Each returns the zone component that ties its
 * parts together, for the caller to store.
 */
namespace Tandrove.Content;

/// <summary>The coin counter and the life area, for the display and for the popups that show them.</summary>
public static class Counters
{
    /// <summary>Where the display has its coins, from the top edge. A popup's own counter lies over them.</summary>
    public static readonly Vector2 CoinSpot = new(-362, -84);

    /// <summary>
    /// In line with the coins and 108 below them.
    /// </summary>
    public static readonly Vector2 LifeSpot = new(-362, -192);

    private const float IconX = -112;

    private static readonly TextStyle Figures = new(54, Theme.Prose);

    public static CoinZone CoinCounter(this SceneObject parent, float x, float y)
    {
        var (pill, amount) = parent.Pill("Coins", x, y);
        var sparks = pill.Box("Sparks", IconX, 0, 0, 0).Add(new ParticleEmitter(Sparkles.OffCoin));
        return pill.Add(new CoinZone
        {
            coinDisplay = pill.Add(new CoinDisplay { coinText = amount }),
            coinIcon = pill.Picture(Art.Coin, IconX, 0, 0.88f).Widget,
            ps = sparks,
            scaleFactor = 0.3f,
        });
    }

    public static LifeZone LifeCounter(this SceneObject parent, float x, float y)
    {
        var (pill, time) = parent.Pill("Lives", x, y);
        var heart = pill.Picture(Art.Heart, IconX, 0, 0.86f);
        var count = heart.Owner.Text("", TextStyle.Outlined(52), 0, 2, 70);
        var plus = pill.Picture(Art.Badge(Tone.Green), IconX + 42, -30, 0.66f);
        plus.Owner.Picture(Art.Plus, 0, 0, 0.28f);
        // The chained assignment puts FULL both in the label, as its first text, and in the
        // countdown's key.
        var zone = pill.Add(new LifeZone
        {
            heartIcon = heart,
            plusBtn = plus,
            lifeDisplay = pill.Add(new LifeDisplay { lifeText = count }),
            cdTime = pill.Add(new TimeCountdown { textTime = time, newLogic = true, key = time.Text = "FULL" }),
            floatingText = pill.FloatingText(IconX, -30),
        });
        // The pill's own image takes the press, so the whole plate is the button and not just the
        // plus.
        zone.buyLife = pill.Get<Image>().Pressable();
        return zone;
    }

    /// <summary>Unseen until it floats a change in lives.</summary>
    public static FloatingTextHeart FloatingText(this SceneObject parent, float x, float y)
    {
        var change = parent.Box("Change", x, y, 0, 0);
        return change.Add(new FloatingTextHeart
        {
            canvasGroup = change.Add(new Group { Alpha = 0 }),
            floatingText = change.Text("", Theme.Caption, 0, 0, 140),
        });
    }

    /// <summary>
    /// The text is 156 wide around x = 28, so it runs from -50 to 106 and leaves the left end to
    /// the icon.
    /// </summary>
    private static (Widget Pill, Label Text) Pill(this SceneObject parent, string name, float x, float y)
    {
        var pill = parent.Plate(Art.Pill, x, y, 264, Art.Pill.Size.Y).Widget;
        pill.Name = name;
        return (pill, pill.Text("", Figures, 28, 4, 156));
    }
}
