namespace Tandrove.Editor;

/// <summary>What the check found in one level. A board too broken to play has no win rates.</summary>
public sealed record LevelReport(LevelDesign Level, IReadOnlyList<string> Faults, WinRates? Rates, int[]? Solution)
{
    public const string Heading = "level           vehicles  garages  colours  passengers  mean run  careless  careful";

    public string Row(string name) =>
        $"{name,-16}{Level.VehicleCount,8}{Level.GarageCount,9}{Level.QueueColors.Length,9}{Level.Queue.Count,12}" +
        $"{Level.MeanRun,10:0.0}{Rates?.Careless,10:0%}{Rates?.Careful,9:0%}";
}
