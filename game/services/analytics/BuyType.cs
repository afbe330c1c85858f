/// <summary>How a booster, a slot or a revive was obtained. The number is part of event names.</summary>
public enum BuyType { Coin = 1, Ads = 2 }
