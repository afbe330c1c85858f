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
        BoardDriving.VehicleOf(entry) ?? throw new InvalidOperationException($"Entry {entry} has no vehicle on the board.");

    /// <summary>Clicks vehicles in quick succession, without waiting for any of them.</summary>
    public void Tap(params int[] entries) => Array.ForEach(entries, entry => Click(Vehicle(entry)));

    public bool IsOpen<T>()
        where T : Panel => World.Find<T>() is { IsOpen: true };

    /// <summary>A screen, or any other behaviour of which one is running.</summary>
    public T Screen<T>()
        where T : Behaviour => World.Find<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} is running.");

    /// <summary>Runs until a popup has opened and come to rest.</summary>
    public T WaitFor<T>()
        where T : Panel
    {
        RunUntil(IsOpen<T>, awaited: $"open: {typeof(T).Name}");
        RunSeconds(0.6f);
        return Screen<T>();
    }
}
