namespace Framework.Panel;

/// <summary>The popup that tells the player one thing.</summary>
public sealed class MessagePanel : Panel, IInit
{
    public Label messageText = null!;

    static MessagePanel() => ProcessState.OnReset(() => Instance = null);

    /// <summary>None in a scene that has no message popup.</summary>
    public static MessagePanel? Instance { get; private set; }

    public void SetUp(string message, string title)
    {
        messageText.Text = message;
        titlePanel?.Text = title;
        Show();
    }

    public void Init(object? obj) => PostInit();

    public override void PostInit() => Instance = this;

    public override void Setup(object? data) => messageText.Text = data as string ?? "";
}
