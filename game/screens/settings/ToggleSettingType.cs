/// <summary>The switches of the settings. Each name is also the key of its preference.</summary>
public enum ToggleSettingType { Sound, Music, Vibra }
