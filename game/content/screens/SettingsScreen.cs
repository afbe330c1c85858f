/*
 * Builds the settings window from three rows of one kind and a version line. AddSwitch lays out a
 * row with two complete faces, one over the other, and gives both to its ToggleSetting; Face draws
 * one of them.
 */
namespace Tandrove.Content;

/// <summary>The settings: three switches, and the version, a long press on which switches the logger.</summary>
public static class SettingsScreen
{
    private const float KnobX = 54;

    public static Widget Build()
    {
        var frame = new PopupFrame(new SettingPopup(), PanelType.SettingPopup).Window("SETTINGS").Closable();
        AddSwitch(frame, ToggleSettingType.Sound, Art.Sound(Tone.Blue));
        AddSwitch(frame, ToggleSettingType.Music, Art.Music(Tone.Pink));
        AddSwitch(frame, ToggleSettingType.Vibra, Art.Vibration(Tone.Purple));

        var version = frame.Row(56).Text("", Theme.SmallPrint, 0, 0, 400, 72);
        version.CatchesPointer = true;
        version.Owner.Add<VersionText>();
        version.Owner.Add<CommonActiveTrigger>();
        return frame.Root;
    }

    private static void AddSwitch(PopupFrame frame, ToggleSettingType type, Sprite icon)
    {
        var row = frame.Row(168);
        row.Add(new Image(Art.Well));
        var control = row.Box("Switch", 236, 0, 260, 168);
        // An image with no picture, there to take presses over the whole 260 by 168 area.
        control.Add(new Image { CatchesPointer = true });

        // OFF comes before ON in both lists below, so an index means the same state in each. Each
        // face carries its own icon, which lands at 236 - 526 = -290 in the row.
        Widget[] faces = [Face(control, "OFF", Tone.Grey, -KnobX), Face(control, "ON", Tone.Green, KnobX)];
        row.Add(new ToggleSetting
        {
            type = type,
            toggle = control.Add<Toggle>(),
            label = row.Text("", Theme.Body with { Size = 66, StartsAtLeft = true }, -50, 0, 300),
            statusObject = [.. faces],
            statusImage = [.. faces.Select(face => face.Picture(icon, -526))],
        });
    }

    private static Widget Face(Widget control, string word, Tone tone, float knobX)
    {
        var face = control.Sheet(word);
        face.Picture(Art.Switch(tone));
        // The word lies opposite the knob: with the knob at 54 it stands at about -46.
        face.Text(word, Theme.SmallCaption with { Size = 36 }, -knobX * 0.85f, 0, 80);
        face.Picture(Art.Knob, knobX);
        return face;
    }
}
