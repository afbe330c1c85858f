/// <summary>What was earned or spent. A text that is left unset is reported as missing.</summary>
public sealed record ResourcesTracking
{
    public int level;
    public string? level_mode;
    public CurrencyType resources_currency;
    public int amount;
    public int balance;
    public string? item;
    public string? item_type;
    public string? booster;
}

/// <summary>The resources, under the names by which they are reported.</summary>
public enum CurrencyType { coin, more_slot, shuffle, sort, vip }
