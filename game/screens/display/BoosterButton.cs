/// <summary>A booster's button: padlocked until its level, then it spends the stock or opens the offer.</summary>
public sealed class BoosterButton : Behaviour
{
    private const float ArrowRise = 20;
    private const float ArrowSeconds = 0.5f;
    private const float UnlockSoundDelay = 1.1f;

    /// <summary>
    /// Buttons join in OnStart and leave in OnDestroy, not on enable and disable, so ForceUpdate
    /// also reaches a started button that is hidden at the moment.
    /// </summary>
    public static readonly List<BoosterButton> LIST_BUTTON = [];

    public BoosterType type;
    public Label title = null!;
    public Label amount = null!;
    public Button btn = null!;
    public Image icon = null!;
    public SceneObject buyDot = null!;
    public Group lockObj = null!;
    public Group unlockObj = null!;
    public Skeleton lockAnim = null!;
    public Image? arrow;

    /// <summary>The free one inside the unlock popup.</summary>
    public bool isTutButton;

    private BoosterData? _data;

    static BoosterButton() => ProcessState.OnReset(LIST_BUTTON.Clear);

    /// <summary>
    /// Looked up on first use and then kept, so type has to be set before anything reads this. A
    /// later change of type would still give the earlier booster's entry.
    /// </summary>
    private BoosterData Data => _data ??= BoosterData.GetEntity(type.GetIndex());

    public static void ForceUpdate() => LIST_BUTTON.ForEach(button => button.CheckStatus());

    /// <summary>Takes its name and its icon from the catalogue.</summary>
    public void Dress()
    {
        Owner.Name = $"[Button] {type}";
        (title.Text, icon.Sprite) = (Data.name.ToUpperInvariant(), Data.art);
        // Searches below the owner only when no button has been assigned yet.
        btn ??= Owner.FindBelow<Button>()!;
    }

    /// <returns>An empty sequence: the padlock's own animation sets the pace.</returns>
    public Sequence Unlock()
    {
        // The padlock can spring open only while it shows.
        ShowFace(unlocked: false);
        // The sound keeps its own time of 1.1 seconds from the start of the animation and does not
        // wait for its end. WhileAlive ties the delay to this button's life.
        Util.Delay(UnlockSoundDelay, () => AudioManager.PlayOneShot(AudioIndex.UnlockBooster), WhileAlive);
        // The rest waits for the padlock's animation to end. CheckStatus refreshes the title, the
        // stock and whether the button can be pressed; ShowFace comes after it, so the open face
        // shows whatever CheckStatus has just chosen.
        lockAnim.PlayAnimation("animation", 0, false, () =>
        {
            AudioManager.PlayOneShot(AudioIndex.PopupNewBooster);
            PanelController.ShowPanel(PanelType.BoosterUnlockPopup, type);
            CheckStatus();
            ShowFace(unlocked: true);
        });
        return new Sequence(this);
    }

    /// <summary>
    /// Hides the open face along with the arrow. The next CheckStatus, for instance when the button
    /// is enabled again, brings the face back if the booster is unlocked.
    /// </summary>
    public void HideTutorial()
    {
        arrow?.SetActive(false);
        unlockObj.SetActive(false);
    }

    protected override void OnEnable()
    {
        CheckStatus();
        if (arrow is not { Owner.Active: true, Widget: var hint })
            return;

        // The resting place is read before the motion starts and is put back when it ends. Without
        // that, an arrow stopped 12 units up would next swing between 12 and 32 instead of 0 and
        // 20, and climb a little each time.
        var rest = hint.AnchoredPosition;
        hint.SlideTo(Axis.Y, rest.Y + ArrowRise, ArrowSeconds).Eased(Ease.InOutSine).Looped(Motion.Endless, yoyo: true)
            .OnEnd(() => hint.AnchoredPosition = rest).TiedTo(WhileRunning);
    }

    protected override void OnStart()
    {
        btn.Clicked += OnClickBooster;
        this.ListenWhileAlive(EventID.UnlockBooster, OnUnlockBooster);
        LIST_BUTTON.Add(this);
    }

    protected override void OnDestroy() => LIST_BUTTON.Remove(this);

    private void CheckStatus()
    {
        var unlocked = BoosterManager.IsUnlocked(type);
        ShowFace(unlocked);
        btn.Interactable = unlocked;
        // A locked button shows its level in place of its name: an unlock_level of 5 reads "LEVEL
        // 5".
        title.Text = unlocked ? Data.name.ToUpperInvariant() : $"LEVEL {Data.unlock_level}";
        UpdateStatus();
    }

    private void ShowFace(bool unlocked)
    {
        unlockObj.SetActive(unlocked);
        lockObj.SetActive(!unlocked);
    }

    private void UpdateStatus()
    {
        var count = BoosterManager.GetCount(type);
        // The same limit as in UseOrOffer, so the dot shows exactly when a click would open the
        // offer instead of spending one.
        buyDot.Active = count <= 0;
        amount.Text = $"{count}";
    }

    private void OnClickBooster()
    {
        if (isTutButton)
        {
            // The popup has no other way out, so it goes even when the use is refused.
            if (GameController.CanUseBooster(type))
                BoosterManager.UseFreeBooster(type, GameController.StartBooster);

            Owner.FindAbove<BoosterUnlockPopup>()?.Hide();
        }
        else if (GameController.CanUseBooster(type))
        {
            UseOrOffer();
        }
    }

    private void UseOrOffer()
    {
        if (BoosterManager.GetCount(type) <= 0)
        {
            this.PostEvent(EventID.ShowBuyBooster, type);
        }
        else
        {
            BoosterManager.UseBooster(type, checkRemain: true, GameController.StartBooster);
            UpdateStatus();
        }
    }

    private void OnUnlockBooster(object? unlocked)
    {
        // The event reaches the buttons of other boosters too, so each compares the payload with
        // its own type. The free button stays out, because it sits in the popup that Unlock itself
        // opens.
        if (!isTutButton && type.Equals(unlocked))
            Unlock();
    }
}
