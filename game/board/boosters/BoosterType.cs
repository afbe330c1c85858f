/// <summary>The names are used as text too: in the "Use…" events, in reports and in the save file.</summary>
public enum BoosterType { None, Shuffle, Sort, VIP, AddSlot }
