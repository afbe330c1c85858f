using Tandrove.Editor;

namespace Tandrove.Tests;

/// <summary>The real game in its main scene, played through <see cref="BoardDriving"/> and clicks.</summary>
public sealed class TestGame(Func<AppSettings, AppSettings>? adjust = null) : TestApp(adjust)
{
    public LevelMaker Board => LevelMaker.Instance;
    public ExitArea Station => BoardDriving.Station;
    public List<Colors> Queue => BoardDriving.Queue;

    /// <summary>A board that stands ready, with the tutorial done and no advertisements.</summary>
    /// <param name="board">None plays the level's own file.</param>
    /// <param name="boosters">Whether they are unlocked already, with one use of each in stock.</param>
    /// <param name="before">Runs before the scene opens, to store preferences or to start services.</param>
    public static TestGame Playing(
        BoardSketch? board,
        int coins = 0,
        int level = BoardDriving.PlainLevel,
        bool boosters = true,
        Action<TestGame>? before = null,
        ScreenMetrics? screen = null)
    {
        var game = new TestGame(settings => settings with { Screen = screen ?? settings.Screen });
        CurrencyManager.AddCoin(coins);
        if (boosters)
            BoardDriving.UnlockBoosters();

        before?.Invoke(game);
        game.OpenLevel(level, board?.ToText());
        return game;
    }

    /// <summary>The vehicle of an entry, which must still stand on the board.</summary>
    public BusMovement Vehicle(int entry) =>
        BoardDriving.VehicleOf(entry) ?? throw new InvalidOperationException($"Entry {entry} has no vehicle.");

    /// <summary>Clicks vehicles in quick succession, without waiting for any of them.</summary>
    public void Tap(params int[] entries) => Array.ForEach(entries, entry => Click(Vehicle(entry)));

    /// <summary>Clicks a booster's button on the display.</summary>
    public void Use(BoosterType type) =>
        Click(World.All<BoosterButton>().First(button => button.type == type && !button.isTutButton).btn);

    /// <summary>Clicks a locked slot and pays for it in the offer that opens.</summary>
    public void BuySlot(int index)
    {
        Click(Station.points[index]);
        Click(WaitFor<BuyBoosterPopup>().buyGold);
        RunUntil(() => World.Find<BuyBoosterPopup>() == null);
    }

    /// <summary>Gives the level up, and runs until the cover has lifted from the new board.</summary>
    public void Replay()
    {
        GameController.ReplayProcess(true);
        RunUntil(LoadingTransition.IsHid);
        this.Settle();
    }

    /// <summary>Every colour has as many passengers waiting as it has free seats, garages' included.</summary>
    public void AssertBalanced()
    {
        var free = Board.Vehicles.SelectMany(bus => Enumerable.Repeat(bus.Color, bus.RemainingSeats));
        var indoors = Board.bussesParent.AllBelow<Garage>()
            .SelectMany(garage => garage.vehicleColors.Zip(garage.vehicleTypes))
            .SelectMany(car => Enumerable.Repeat(car.First, car.Second.GetMaxNumberPassenger()));
        Assert.Equal(free.Concat(indoors).Order(), Queue.Order());
        Assert.All(Board.Vehicles, bus => Assert.All(bus.Passengers, one => Assert.Equal(bus.colorId, one.colorId)));
    }

    public bool IsOpen<T>()
        where T : Panel => World.Find<T>() is { IsOpen: true };

    /// <summary>A screen, or any other behaviour of which one is running.</summary>
    public T Screen<T>()
        where T : Behaviour =>
        World.Find<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} is running.");

    /// <summary>Runs until a popup has opened and come to rest.</summary>
    public T WaitFor<T>()
        where T : Panel
    {
        RunUntil(IsOpen<T>, awaited: $"open: {typeof(T).Name}");
        RunSeconds(0.6f);
        return Screen<T>();
    }
}
