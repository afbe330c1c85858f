namespace Tandrove.Editor;

/// <summary>The figure that a board's vehicles make: one or more regions, each with its own paving.</summary>
/// <param name="Fewest">The fewest vehicles in which the figure can still be made out.</param>
public sealed record BoardOutline(
    string Name, int Fewest, Symmetry Symmetry, params (Paving Paving, Region Region)[] Zones)
{
    /// <summary>Half the side of the square that the largest boards fill.</summary>
    public const float FullSize = 11 * Paving.Cell;

    private const float CellsPerVehicle = 7.9f;

    /// <summary>About how many vehicles stand in the figure at full size.</summary>
    public int Most { get; } = (int)(Zones.Sum(zone => CellsIn(zone, FullSize)) / CellsPerVehicle);

    /// <summary>A figure drawn to the cell loses its detail when it is shrunk.</summary>
    public bool KeepsSize { get; init; }

    public bool TakesGarages => Zones.All(zone => zone.Paving is Lattice);

    public bool IsPavedLike(BoardOutline other) =>
        Zones.Select(zone => zone.Paving).SequenceEqual(other.Zones.Select(zone => zone.Paving));

    public float SizeFor(int vehicles) => Allowed(FullSize * MathF.Sqrt((float)vehicles / Most));

    public float Allowed(float size) => KeepsSize ? FullSize : Math.Min(size, FullSize);

    public int CellsAt(float size) => Zones.Sum(zone => CellsIn(zone, size));

    private static int CellsIn((Paving Paving, Region Region) zone, float size) =>
        zone.Paving.Cells.Count(cell => zone.Region.Contains(cell / size));
}
