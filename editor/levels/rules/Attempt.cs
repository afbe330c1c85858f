namespace Tandrove.Editor;

/// <summary>One try at a puzzle under the game's rules, the board being left to settle after every tap.</summary>
public sealed class Attempt(Puzzle puzzle, Traffic traffic)
{
    private readonly (Colors Color, int FreeSeats)[] _slots = new (Colors, int)[Lot.OpenSlots];
    private readonly List<int> _moved = [];

    public Attempt(Puzzle puzzle) : this(puzzle, Traffic.AtStartOf(puzzle))
    {
    }

    public Puzzle Puzzle => puzzle;

    public Traffic Traffic { get; private set; } = traffic;

    public int PassengersLeft { get; private set; } = puzzle.Queue.Length;

    public IReadOnlyList<int> Moved => _moved;

    /// <summary>The open slots in row order; one without free seats is empty.</summary>
    public ReadOnlySpan<(Colors Color, int FreeSeats)> Slots => _slots;

    public int FreeSlots { get; private set; } = Lot.OpenSlots;

    public bool IsWon => PassengersLeft == 0;

    public bool IsLost => !IsWon && FreeSlots == 0;

    /// <summary>The vehicles that a tap would move; none once the try is over.</summary>
    public VehicleSet Choices => IsWon || IsLost ? default : Traffic.Clear(puzzle);

    public ReadOnlySpan<Colors> VisibleLine =>
        puzzle.Queue.AsSpan(puzzle.Queue.Length - PassengersLeft, Math.Min(PassengersLeft, Lot.VisiblePassengers));

    public void Move(int vehicle)
    {
        _moved.Add(vehicle);
        Traffic = Traffic.After(puzzle, vehicle);
        _slots[Array.FindIndex(_slots, slot => slot.FreeSeats == 0)] =
            (puzzle.Vehicles[vehicle].Color, puzzle.Vehicles[vehicle].Seats);
        FreeSlots--;

        while (!IsWon && SlotFor(puzzle.Queue[^PassengersLeft]) is { } slot)
        {
            PassengersLeft--;
            if (--_slots[slot].FreeSeats == 0)
                FreeSlots++;
        }
    }

    public Attempt Copy() => CopyOnto(puzzle, PassengersLeft);

    /// <summary>A copy without what the screen hides: the rest of the queue and what the garages hold.</summary>
    public Attempt AsSeen() => CopyOnto(puzzle with { Queue = [.. VisibleLine], Garages = [] }, VisibleLine.Length);

    private Attempt CopyOnto(Puzzle other, int passengersLeft)
    {
        var copy = new Attempt(other, Traffic) { PassengersLeft = passengersLeft, FreeSlots = FreeSlots };
        _slots.CopyTo(copy._slots, 0);
        copy._moved.AddRange(_moved);
        return copy;
    }

    private int? SlotFor(Colors color)
    {
        int? fullest = null;
        for (var slot = 0; slot < _slots.Length; slot++)
        {
            var (parked, seats) = _slots[slot];
            if (parked == color && seats > 0 && (fullest is not { } best || seats < _slots[best].FreeSeats))
                fullest = slot;
        }

        return fullest;
    }
}
