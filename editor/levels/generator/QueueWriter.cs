namespace Tandrove.Editor;

/// <summary>
/// Writes a board's queue by playing the board: vehicles are parked, and runs of passengers fill them.
/// </summary>
public static class QueueWriter
{
    private const int ShortestRun = 2;

    /// <param name="strain">
    /// From 0, where the vehicles on top go first and fill one at a time, to 1, where the queue asks for buried
    /// vehicles and leaves others half full in the slots.
    /// </param>
    public static List<Colors> Write(Puzzle board, double strain, Random random)
    {
        var traffic = Traffic.AtStartOf(board);
        var turnsClear = new int[board.Vehicles.Length];
        List<(Colors Color, int FreeSeats)> parked = [];
        List<Colors> queue = [];
        while (parked.Count > 0 || !traffic.Clear(board).IsEmpty)
        {
            var room = 1 + Enumerable.Range(1, Lot.OpenSlots - 1).Count(_ => random.NextDouble() < strain * 0.7);
            while (parked.Count < room && traffic.Clear(board) is { IsEmpty: false } clear)
                Park(Pick(clear));

            SeatRun(random.NextDouble() < strain ? parked[^1].Color : parked[0].Color);
        }

        return queue;

        int Pick(VehicleSet clear)
        {
            var (best, most) = (0, double.MinValue);
            foreach (var vehicle in clear)
            {
                var appeal = (1 - 2 * strain) * Math.Min(turnsClear[vehicle]++, 6) + 4 * random.NextDouble();
                if (appeal > most)
                    (best, most) = (vehicle, appeal);
            }

            return best;
        }

        void Park(int vehicle)
        {
            traffic = traffic.After(board, vehicle);
            parked.Add((board.Vehicles[vehicle].Color, board.Vehicles[vehicle].Seats));
        }

        void SeatRun(Colors color)
        {
            var fullest = parked.Where(vehicle => vehicle.Color == color).MinBy(vehicle => vehicle.FreeSeats);
            var run = RunFor(fullest.FreeSeats, strain, random);
            queue.AddRange(Enumerable.Repeat(color, run));
            if (run == fullest.FreeSeats)
                parked.Remove(fullest);
            else
                parked[parked.IndexOf(fullest)] = (color, fullest.FreeSeats - run);
        }
    }

    private static int RunFor(int freeSeats, double strain, Random random) =>
        freeSeats >= 2 * ShortestRun && random.NextDouble() < (0.15 + 0.6 * strain) * freeSeats / 8
            ? random.Next(ShortestRun, freeSeats - ShortestRun + 1)
            : freeSeats;
}
