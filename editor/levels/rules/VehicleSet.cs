/*
 * Packs vehicle numbers 0 to 127 into one 128-bit value, bit n standing for vehicle n, so that
 * union, intersection and difference are each a bit operation. A foreach over a set yields its
 * numbers in rising order.
 */
namespace Tandrove.Editor;

/// <summary>Vehicles of one puzzle, a bit for each, so that thousands of plays take a moment.</summary>
public readonly record struct VehicleSet(UInt128 Bits)
{
    public const int Capacity = 128;

    public bool IsEmpty => Bits == 0;

    public int Count => (int)UInt128.PopCount(Bits);

    /// <summary>
    /// The lowest vehicle in the set. An empty set gives 128, which is no vehicle, so check IsEmpty
    /// first.
    /// </summary>
    public int First => (int)UInt128.TrailingZeroCount(Bits);

    public static VehicleSet operator &(VehicleSet a, VehicleSet b) => new(a.Bits & b.Bits);

    public static VehicleSet operator |(VehicleSet a, VehicleSet b) => new(a.Bits | b.Bits);

    public static VehicleSet operator -(VehicleSet a, VehicleSet b) => new(a.Bits & ~b.Bits);

    /// <summary>
    /// The number must lie from 0 to Capacity - 1: a shift uses only its low seven bits, so 128
    /// would give the same set as 0.
    /// </summary>
    public static VehicleSet Of(int vehicle) => new(UInt128.One << vehicle);

    public static VehicleSet Of(IEnumerable<int> vehicles) =>
        vehicles.Aggregate(default(VehicleSet), (set, vehicle) => set | Of(vehicle));

    public bool Contains(int vehicle) => !(this & Of(vehicle)).IsEmpty;

    public Enumerator GetEnumerator() => new(Bits);

    public struct Enumerator(UInt128 rest)
    {
        public int Current { get; private set; }

        public bool MoveNext()
        {
            if (rest == 0)
                return false;

            Current = (int)UInt128.TrailingZeroCount(rest);
            // Clears the lowest set bit: 1100 & 1011 leaves 1000, so vehicle 2 is followed by 3.
            rest &= rest - 1;
            return true;
        }
    }
}
