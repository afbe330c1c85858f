namespace Tandrove.Providers;

/// <summary>A house ad on the screen. The application supplies its look as a template; this holds the parts.</summary>
public abstract class HouseAdView : Behaviour
{
    private static int _turn;

    /// <summary>The advertisers, of whom one is seen at a time.</summary>
    public SceneObject[] creatives = [];

    /// <summary>A click on any of these is a click on the ad.</summary>
    public Button[] visitButtons = [];

    static HouseAdView() => ProcessState.OnReset(() => _turn = 0);

    internal string CreativeId { get; private set; } = "";

    /// <summary>They take turns: a draw would use up the game's random numbers.</summary>
    internal void NextCreative()
    {
        var next = creatives[_turn++ % creatives.Length];
        if (next.Name == CreativeId)
            next = creatives[_turn++ % creatives.Length];

        foreach (var creative in creatives)
            creative.Active = creative == next;

        CreativeId = next.Name;
    }

    private protected static T Create<T>(HouseFormat format, Action? onClicked)
        where T : HouseAdView
    {
        var view = Assets.Instantiate(format.Template).Get<T>();
        view.Owner.IsKeptAcrossScenes = true;
        view.NextCreative();
        foreach (var button in view.visitButtons)
            button.Clicked += onClicked;

        return view;
    }
}
