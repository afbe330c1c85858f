namespace Framework.Panel;

/// <summary>
/// Opens screens by type. They are made under its widget at their first show, and kept until released.
/// </summary>
public sealed class PanelController : Singleton<PanelController>
{
    private static readonly List<Panel> _panels = [];
    private static readonly Stack<Panel> _panelStack = new();

    static PanelController() => ProcessState.OnReset(() =>
    {
        _panels.Clear();
        _panelStack.Clear();
    });

    /// <summary>An error on the way is logged, and leaves the other panels as they were.</summary>
    /// <param name="overlay">Keeps the other panels, which are otherwise released.</param>
    /// <param name="showCallback">Takes over the showing: the panel stays hidden until it shows it.</param>
    public static void ShowPanel(
        PanelType panelType, object? data = null, bool overlay = false, Action<Panel>? showCallback = null) =>
        Guard.Run(() =>
        {
            var panel = Prepare(panelType, data);
            if (showCallback != null)
                showCallback(panel);
            else
                panel.Show();

            Log.Info("Show: " + panel.Owner.Name);
            if (!overlay)
                ReleasePanel(exceptPanel: panel);
            if (!_panels.Contains(panel))
                _panels.Add(panel);
            if (!_panelStack.Contains(panel))
                _panelStack.Push(panel);
        });

    public void TestShow(PanelType type) => ShowPanel(type);

    protected override void OnStart() => this.ListenWhileAlive(EventID.ClosePanel, OnPanelClosed);

    private static Panel Prepare(PanelType panelType, object? data)
    {
        _panels.RemoveAll(panel => !panel.IsAlive);
        var panel = _panels.Find(panel => panel.panelType == panelType) ?? Create(panelType);
        panel.SetActive(false);
        panel.Owner.MoveToEnd();
        panel.Setup(data);
        return panel;
    }

    private static Panel Create(PanelType panelType)
    {
        var panel = Assets.Instantiate(panelType.ToString(), Instance.Owner).Get<Panel>();
        panel.SetActive(false);
        panel.PostInit();
        return panel;
    }

    private static void ReleasePanel(Panel exceptPanel)
    {
        var releaseQueue = _panelStack.Where(panel => panel.IsAlive && panel != exceptPanel).ToList();
        _panelStack.Clear();
        foreach (var panel in releaseQueue)
        {
            _panels.Remove(panel);
            if (panel.Owner.Active)
                panel.PostEventClose();

            panel.Owner.Destroy();
        }
    }

    private void OnPanelClosed(object? payload)
    {
        if (payload is Panel { releaseOnClose: true } panel)
            panel.Owner.Destroy();
    }
}
