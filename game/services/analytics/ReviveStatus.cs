/// <summary>How the revive offer ended. Each name is an event's name.</summary>
public enum ReviveStatus { Revive_Ad, Revive_Ad_NotAvailable, Revive_Coin, Revive_Coin_NotEnough, Revive_Reject }
