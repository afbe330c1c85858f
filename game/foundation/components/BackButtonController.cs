/// <summary>
/// Keeps a stack of IBack panels and, when the back key goes down, pops the top one and calls its
/// OnBack. A press counts only while canBack is set and the timer has run out. Register clears
/// canBack, and SetBack sets it again.
/// </summary>
public interface IBack
{
    void OnBack(bool adBreak);
}

/// <summary>Hands the back key to the panel that registered last. None does, so in play the key does nothing.</summary>
public sealed class BackButtonController : Singleton<BackButtonController>
{
    public readonly Stack<IBack> stack = new();
    public bool canBack;
    public float timeBetweenBack = 0.5f;
    public float timer;

    public void Register(IBack panel, bool setBackManually)
    {
        if (stack.Contains(panel))
            return;

        Common.Log("REG: " + panel);
        stack.Push(panel);
        canBack = false;
        // With setBackManually the caller has to call SetBack itself before the key works again.
        if (!setBackManually)
            Util.Delay(1, SetBack);
    }

    public void UnRegister(IBack panel)
    {
        if (stack.TryPeek(out var top) && top == panel)
            stack.Pop();
    }

    public void SetBack() => canBack = true;

    public void Back()
    {
        if (stack.TryPop(out var top))
            top.OnBack(adBreak: false);
    }

    protected override void OnStart() => SetBack();

    protected override void OnFrame()
    {
        if (canBack && timer <= 0 && Input.KeyWentDown(Key.Back))
        {
            Back();
            // Further presses are ignored until frame time has worn this down to 0.
            timer = timeBetweenBack;
        }
        else if (timer > 0)
        {
            timer -= Clock.Delta;
        }
    }
}
