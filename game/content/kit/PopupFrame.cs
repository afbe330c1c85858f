using Framework.Effect.Popup;

namespace Tandrove.Content;

/// <summary>
/// A panel's template in the making: an inactive root, a backdrop that stops the pointer, and a body that pops in.
/// A window on the body grows as rows are added to it.
/// </summary>
public sealed class PopupFrame
{
    public const float RowWidth = 770;
    public const float SunDiameter = 520;

    private const float WindowWidth = 910;
    private const float RibbonWidth = 720;
    private const float Head = 116;
    private const float Foot = 96;
    private const float RowGap = 26;

    private readonly Panel _panel;
    private float _depth = Head;

    /// <param name="dimming">The backdrop's alpha.</param>
    public PopupFrame(Panel panel, PanelType type, float dimming = 0.8f)
    {
        Root = new Widget(type == PanelType.None ? panel.GetType().Name : type.ToString()) { Active = false }.Stretch();
        Backdrop = Root.Sheet("Backdrop").Add(new Image(Art.White) { Color = Theme.Backdrop, CatchesPointer = true });
        Body = Root.Box("Body", 0, 0, WindowWidth, 0);

        _panel = Root.Add(panel);
        panel.panelType = type;
        panel.popupEffect = Body.Add(new PopupEffectTwoDimension
        {
            panelToFade = Backdrop.Owner.Add<Group>(),
            panelPopupToFade = Body.Add<Group>(),
            transparentValue = dimming,
            startPanelAlpha = 1,
            originalValue = Vector3.One,
            duration = 0.35f,
            disDuration = 0.25f,
            targetDisable = Root,
        });
    }

    public Widget Root { get; }
    public Image Backdrop { get; }

    /// <summary>In the middle of the screen, and scaled to fit a narrow one.</summary>
    public Widget Body { get; }

    /// <summary>Puts the framed panel on the body, with the title on a ribbon.</summary>
    public PopupFrame Window(string title, Tone tone = Tone.Orange)
    {
        Body.Sheet("Window").Add(new Image(Art.Panel));
        var cloth = Art.Ribbon(tone);
        var ribbon = Body.Plate(cloth, 0, -22, RibbonWidth, cloth.Size.Y).Widget.From(Anchors.Top);
        _panel.titlePanel = ribbon.Text(title, Theme.Title, 0, 26, RibbonWidth - 210);
        return this;
    }

    /// <summary>The cross on the window's corner, for a panel that binds the button itself.</summary>
    public Button CloseButton()
    {
        var button = Body.IconButton(Art.Close, Tone.Red, -34, -34, scale: 0.92f);
        ((Widget)button.Owner).From(Anchors.TopRight);
        return button;
    }

    /// <summary>Gives the window a cross that simply closes it.</summary>
    public PopupFrame Closable()
    {
        CloseButton().Clicked += _panel.Close;
        return this;
    }

    /// <summary>An empty row under the last one.</summary>
    public Widget Row(float height)
    {
        var row = Body.Box("Row", 0, -_depth - RowGap - height / 2, RowWidth, height).From(Anchors.Top);
        _depth += RowGap + height;
        Body.Size = new Vector2(WindowWidth, _depth + Foot);
        return row;
    }

    /// <summary>A row that is a patch of sky.</summary>
    public Widget Sky()
    {
        var sky = Row(440);
        sky.Add(new Image(Art.Stage));
        sky.Picture(Art.Cloud, -296, 158, 0.42f).Alpha = 0.75f;
        sky.Picture(Art.Cloud, 290, -166, 0.5f).Alpha = 0.75f;
        return sky;
    }

    /// <summary>A row with a picture that floats in a patch of sunny sky.</summary>
    public Image Stage(Sprite picture)
    {
        var sky = Sky();
        sky.Sunburst(0, 0, SunDiameter, Color.White);
        var image = sky.Picture(picture, scale: 1.08f);
        image.Widget.Bob(reach: 6);
        return image;
    }

    /// <summary>A row with up to two lines of prose.</summary>
    public Label Sentence(string text, float width = RowWidth - 90)
    {
        const float Height = 130;
        return Row(Height).Text(text, Theme.Body, 0, 4, width, Height - 16);
    }

    /// <summary>A row with one green button.</summary>
    public Button Choice(string caption) => Row(Theme.ButtonSize.Y).TextButton(caption);

    /// <summary>A row with the two ways to pay.</summary>
    public (Button Coins, Label Price, Button Ad) Payment(string forCoins, string forAd)
    {
        var row = Row(Theme.HalfButtonSize.Y);
        var x = (RowWidth - Theme.HalfButtonSize.X) / 2 - 6;
        return (row.CoinButton(forCoins, out var price, -x), price, row.AdButton(forAd, x));
    }
}
