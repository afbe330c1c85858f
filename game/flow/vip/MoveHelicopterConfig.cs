/// <summary>The helicopter's errand: which vehicle to lift, and where to set it down.</summary>
public sealed record MoveHelicopterConfig(BusMovement bus, HoldingPoint targetPoint);
