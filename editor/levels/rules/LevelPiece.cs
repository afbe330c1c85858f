namespace Tandrove.Editor;

/// <summary>One entry of a level: a vehicle, or a garage with the vehicles that it will let out.</summary>
public sealed record LevelPiece(
    Vector2 Center, Vector2 Forward, IReadOnlyList<VehicleType> Types, IReadOnlyList<Colors> Colors)
{
    /// <summary>False for an entry that is lifted or tilted, which the flat measures here would misjudge.</summary>
    public bool IsOnGround { get; init; } = true;

    public bool IsGarage => Types.Count > 1;

    public Footprint Body => IsGarage ? Lot.Garage(Center, Forward) : Lot.Vehicle(Types[0], Center, Forward);

    /// <summary>The ground that it needs: its body and, for a garage, the apron.</summary>
    public Footprint[] Grounds => IsGarage ? [Body, Lot.Apron(Body)] : [Body];

    /// <summary>Where each of the entry's vehicles stands when its turn has come.</summary>
    public IEnumerable<Footprint> Stands => IsGarage ? Types.Select(type => Lot.LetOut(Body, type)) : [Body];
}
