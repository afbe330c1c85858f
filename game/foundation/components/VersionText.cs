/// <summary>Writes the build's version into a label: the one given, or the one on its object.</summary>
public sealed class VersionText : Behaviour
{
    public Label? versionText;

    protected override void OnStart() => (versionText ??= Owner.Find<Label>())?.Text = "Version " + App.Version;
}
