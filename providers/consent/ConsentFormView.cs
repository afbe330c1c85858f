namespace Tandrove.Providers;

/// <summary>The local consent form on the screen. The application supplies its look as a template.</summary>
public sealed class ConsentFormView : Behaviour
{
    public const string Template = "ConsentForm";

    public Button acceptButton = null!;
    public Button declineButton = null!;

    internal static void Open(Action<bool> onAnswer)
    {
        var view = Assets.Instantiate(Template).Get<ConsentFormView>();
        view.Owner.IsKeptAcrossScenes = true;
        view.acceptButton.Clicked += () => Close(accepted: true);
        view.declineButton.Clicked += () => Close(accepted: false);

        void Close(bool accepted)
        {
            view.Owner.Destroy();
            onAnswer(accepted);
        }
    }
}
