/// <summary>Why input is blocked. Each holder lifts only its own block, so none can lift another's.</summary>
[Flags]
public enum BlockReason
{
    None = 0,
    Unlock = 1,
    Shuffle = 2,
    Sort = 4,
    Vip = 8,
    Loss = 16,
    Win = 32,
    All = Unlock | Shuffle | Sort | Vip | Loss | Win,
}
