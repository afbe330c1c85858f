public enum BusState
{
    /// <summary>Driving to its slot, or tapped while none was free and still standing.</summary>
    MoveToPickPoint,
    WaitingForPassengers,
    MoveToExitPoint,

    /// <summary>Standing on the board, or on the VIP slot.</summary>
    None,
}
