using Framework.Effect.Popup;

namespace Framework.Panel;

/// <summary>A screen: set up once and before each show, and closed through its popup effect or its animator.</summary>
public abstract partial class Panel : Behaviour, IBack
{
    public PanelType panelType;

    /// <summary>
    /// Gets the triggers "Open" and "Close". Its closing state must end in <see cref="CloseImmediately"/>.
    /// </summary>
    public Animator? ani;

    public PopupEffect? popupEffect;
    public Label? titlePanel;

    /// <summary>Parts that pop in a while after the show.</summary>
    public List<SceneObject> delayActiveObjects = [];

    public bool sequence;
    public float showDuration = 0.5f;
    public Ease showEase = Ease.OutSine;
    public float delayWaveTime = 0.5f;
    public float delayTime = 1.5f;
    public bool releaseOnClose;

    private CancellationTokenSource? _cts;

    /// <summary>
    /// From <see cref="Close"/> until the next show. Meanwhile it takes no clicks, so none can count twice.
    /// </summary>
    public bool IsClosing
    {
        get;
        private set
        {
            field = value;
            UpdateHearing();
        }
    }

    /// <summary>While a choice is carried out, it takes no clicks either. The next show clears this.</summary>
    public bool IsWaiting
    {
        get;
        set
        {
            field = value;
            UpdateHearing();
        }
    }

    /// <summary>
    /// From a show until its popup effect has finished appearing. Meanwhile it takes no clicks: one that comes so soon
    /// was aimed at what stood there before.
    /// </summary>
    public bool IsAppearing
    {
        get;
        private set
        {
            field = value;
            UpdateHearing();
        }
    }

    /// <summary>Shown, and not yet on its way out.</summary>
    public bool IsOpen => Owner.Active && !IsClosing;

    /// <summary>Once, right after the panel is made.</summary>
    public abstract void PostInit();

    /// <summary>Before each show, with the caller's data.</summary>
    public abstract void Setup(object? data);

    public virtual void Show(string title = "", bool overrideBack = true, bool activeImmediately = false)
    {
        if (title != "")
            titlePanel?.Text = title;
        if (!activeImmediately)
            Util.Delay(delayTime, PopIn, _cts = new CancellationTokenSource());

        // A close that is still playing would hide the panel again.
        if (IsClosing)
            Owner.Active = false;

        IsClosing = IsWaiting = false;
        IsAppearing = !Owner.Active && popupEffect is { Enabled: true, overrideAppear: false };
        if (IsAppearing)
        {
            popupEffect!.onAppearComplete -= Appeared;
            popupEffect.onAppearComplete += Appeared;
        }

        ani?.Trigger("Open");
        Owner.Active = true;
    }

    public virtual void Close()
    {
        if (!IsOpen)
            return;

        try
        {
            IsClosing = true;
            _cts?.Cancel();
            PlayClose();
        }
        catch (Exception error)
        {
            Common.LogError(error, Owner);
        }
    }

    public void PostEventClose() => this.PostEvent(EventID.ClosePanel, this);

    public void CloseImmediately()
    {
        PostEventClose();
        Owner.Active = false;
    }

    public void DelayActive(SceneObject obj, float delay)
    {
        obj.LocalScale = Vector3.Zero;
        obj.ScaleTo(1, showDuration).Eased(showEase).After(delay).OnStart(() => obj.Active = true);
    }

    private void UpdateHearing() =>
        (Owner.Find<Group>() ?? Owner.Add<Group>()).Interactable = !IsClosing && !IsWaiting && !IsAppearing;

    private void Appeared() => IsAppearing = false;

    private void PlayClose()
    {
        if (popupEffect is { Enabled: true })
        {
            popupEffect.onDisappearComplete -= PostEventClose;
            popupEffect.onDisappearComplete += PostEventClose;
            popupEffect.Disappear();
        }
        else if (ani != null)
        {
            ani.Trigger("Close");
        }
        else
        {
            CloseImmediately();
        }
    }

    private void PopIn() => PopIn(delayWaveTime);

    private void PopIn(float stagger)
    {
        foreach (var part in delayActiveObjects)
            DelayActive(part, sequence ? stagger * delayActiveObjects.IndexOf(part) : 0);
    }
}
