/// <summary>
/// Tells what a figure is doing; the values are powers of two, but Passenger compares them whole.
/// </summary>
public enum PassengerState : byte { Stand = 1, Walk = 2, WalkToSeat = 4, Sit = 8, WalkToBus = 16 }
