/*
 * Gathers panels from its list and from its children at start, runs PostInit on them, and then
 * looks them up by index, name or type.
 */
namespace Framework.Panel;

/// <summary>Keeps panels that stand ready in a scene, listed or as its children. Play never reaches it.</summary>
public sealed class PanelManager : Singleton<PanelManager>
{
    public List<Panel> panels = [];

    public Panel GetPanel(int index) => panels[index];

    /// <summary>
    /// Part of the name is enough. The first match in list order wins, so listed panels come before
    /// those added from the children.
    /// </summary>
    public Panel? GetPanel(string panelName) => Find(panel => panel.Owner.Name.Contains(panelName), panelName);

    public Panel? GetPanel(PanelType type) => Find(panel => panel.panelType == type, type);

    public void CloseAllPanel() => panels.ForEach(panel => panel.Close());

    protected override void OnStart()
    {
        // Must run before the children join the list, or they would get PostInit twice.
        panels.ForEach(panel => panel.PostInit());
        foreach (var panel in Owner.Children.Select(child => child.Find<Panel>()).OfType<Panel>().ToList())
        {
            panels.Add(panel);
            Guard.Run(panel.PostInit);
        }
    }

    private Panel? Find(Predicate<Panel> isWanted, object wanted)
    {
        var found = panels.Find(isWanted);
        Common.Warning(found != null, Owner, "Not exist panel {0}", wanted);
        return found;
    }
}
