/// <summary>How the life offer ended. Each name is an event's name.</summary>
public enum MoreLifeStatus
{
    MoreLife_Ad,
    MoreLife_Ad_NotAvailable,
    MoreLife_Coin,
    MoreLife_Coin_NotEnough,
    MoreLife_Close,
}
