namespace Tandrove.Editor;

/// <summary>A level as the design tools see it: flat pieces and a queue.</summary>
public sealed record LevelDesign(IReadOnlyList<LevelPiece> Pieces, IReadOnlyList<Colors> Queue)
{
    public int VehicleCount => Pieces.Sum(piece => piece.Types.Count);

    public int GarageCount => Pieces.Count(piece => piece.IsGarage);

    public Colors[] QueueColors => [.. Queue.Distinct()];

    /// <summary>How many passengers of one colour stand together, on average.</summary>
    public double MeanRun => Queue.Count / (1.0 + Queue.Zip(Queue.Skip(1)).Count(pair => pair.First != pair.Second));

    /// <exception cref="FormatException">The text is not a level.</exception>
    public static LevelDesign Parse(string text)
    {
        var level = LevelFile.Read(text);
        return new([.. level.vehicleDatas.Select(PieceOf)], level.passenger);
    }

    public string ToText() => LevelFile.Write([.. Pieces.Select(EntryOf)], [.. Queue]);

    private static LevelPiece PieceOf(VehicleData entry)
    {
        const float slack = 0.01f;
        var rotation = Quaternion.Normalize(entry.rotation);
        var forward = Vector3.Transform(Vector3.UnitZ, rotation);
        var (sin, cos) = MathF.SinCos(MathF.Atan2(forward.X, forward.Z));
        return new(new(entry.position.X, entry.position.Z), new(sin, cos), entry.type, entry.color)
        {
            IsOnGround = new Vector3(rotation.X, entry.position.Y, rotation.Z).Length() < slack,
        };
    }

    private static VehicleData EntryOf(LevelPiece piece)
    {
        var halfTurn = Math.Atan2(Round(piece.Forward.X, 6), Round(piece.Forward.Y, 6)) / 2;
        return new()
        {
            type = [.. piece.Types],
            color = [.. piece.Colors],
            position = new(Round(piece.Center.X, 3), 0, Round(piece.Center.Y, 3)),
            rotation = new(0, Round(Math.Sin(halfTurn), 6), 0, Round(Math.Cos(halfTurn), 6)),
        };
    }

    // Adding zero turns a negative zero into a plain one, which keeps "-0" out of the files.
    private static float Round(double value, int digits) => (float)Math.Round(value, digits) + 0f;
}
