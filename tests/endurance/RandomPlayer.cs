/*
 * Drives a whole game from one seed, with weighted random acts for its player. The constructor
 * lays out the save files and remote settings before the first scene opens. Play then draws acts,
 * while ProveThatPlayGoesOn plays on purpose until a vehicle leaves. Both pass their frames
 * through Run, which advances the calendar, drops the log entries that the setup explains, and
 * checks errors, seats and coins. An act that needs frames must therefore go through Run, or its
 * effects escape these checks.
 */
using Tandrove.Content;
using Tandrove.Editor;
using Tandrove.Providers;

namespace Tandrove.Tests;

/// <summary>Clicks anywhere at any time, and checks after every frame what must always hold.</summary>
public sealed class RandomPlayer : IDisposable
{
    /// <summary>
    /// Log entries that begin so are dropped only while their cause was set up; otherwise they fail
    /// the run like other errors.
    /// </summary>
    private const string DamagedOrder = "\"Order\" is damaged";
    private const string CouldNotWrite = "Could not write";

    private readonly Random _random;
    private readonly TestGame _game;
    private readonly (int Weight, Action Act)[] _whims;
    private readonly StartingFolder _folder;
    private readonly bool _orderNamesMissingFile;
    /// <summary>
    /// The balance as last checked; Run takes a difference from it as a payment or a reward to be
    /// explained.
    /// </summary>
    private int _coins;
    /// <summary>
    /// The level reached at the last reward. It starts at 0, so the first reward passes at level 1
    /// or above.
    /// </summary>
    private int _rewardedLevel;

    public RandomPlayer(int seed)
    {
        // The seed fixes the sequence of draws, so a draw added or moved here changes what later
        // draws decide for the same seed.
        _random = new Random(seed);
        _game = new TestGame(settings => settings with { Seed = seed });
        // The first weight is 60, 120, 240, 480 or 960 against 69 for the others together, so
        // sensible taps make up from 47% to 93% of the acts.
        _whims =
        [
            // Some players are calm enough to see the end of a long level, and some never are.
            (60 << _random.Next(5), () => TapAny(Useful())),
            (8, () => TapAny(OnBoard())),
            (8, () => ClickAny(Buttons(), _random.Next(1, 3))),
            (40, () => ClickAny(PopupButtons(), _random.Next(1, 3))),
            (6, () => Click(new Vector2(_random.NextSingle(), _random.NextSingle()) * Screen.Size)),
            (2, () => ClickAny([.. World.All<HoldingPoint>(), .. World.All<AddPointTrigger>()], _random.Next(1, 3))),
            (3, () => ClickAny([.. Buttons().Where(button => button.Owner.FindAbove<BoosterButton>() != null)], 1)),
            (1, Minimise),
            (1, UpsetAnAd),
        ];

        // The disk fills only after the starting files are written, and the scene opens last, so
        // that it wakes on the finished setup.
        _folder = new StartingFolder(_random);
        _coins = _folder.Coins;
        _orderNamesMissingFile = DrawRemoteConfiguration();
        _folder.BeginPlay();
        Scenes.Open(GameApp.FirstScene);
    }

    /// <summary>
    /// Counts gains in coins, as CheckCoins sees them.
    /// </summary>
    public int LevelsWon { get; private set; }

    /// <summary>
    /// Null outside the main scene, which turns off the board and coin checks there.
    /// </summary>
    private static LevelMaker? Board => Scenes.ActiveName == MainScene.Name ? LevelMaker.Instance : null;

    public void Play(float seconds)
    {
        // The time is looked at only between acts, so the last act may run past the end.
        for (var end = Clock.RealTime + seconds; Clock.RealTime < end;)
        {
            var draw = _random.Next(_whims.Sum(whim => whim.Weight));
            // Subtracts weights until the draw falls below zero. With weights 60 and 8, a draw of
            // 65 leaves 5, then -3, and picks the second act. The lambda changes the draw, so the
            // list must be walked once and in order.
            _whims.First(whim => (draw -= whim.Weight) < 0).Act();
            // At least a quarter of the acts are followed by no pause, so that the next one falls
            // into whatever the last has started.
            Run(_random.Next(4) == 0 ? 0 : _random.Next(40));
        }
    }

    /// <summary>
    /// Leaves the game alone, then answers its popups and taps its vehicles until one more sets off. The display's
    /// buttons are out of bounds, since a replay would hide any trap.
    /// </summary>
    public void ProveThatPlayGoesOn()
    {
        // 600 frames without input let animations and delayed popups finish before the files are
        // compared.
        Run(frames: 10 * 60);
        _folder.CheckUntouched();
        CheckSaved();
        for (var attempt = 0; attempt < 60; attempt++)
        {
            if (PopupButtons() is { Count: > 0 } buttons)
            {
                ClickAny(buttons, 1);
            }
            else if (OnBoard().FindAll(bus => InputManager.VIP_PICK || !bus.CheckCollide()) is { Count: > 0 } free)
            {
                // With VIP_PICK set, blocked vehicles count as free too. One listed vehicle off
                // the board is proof enough, whichever was tapped.
                TapAny(free);
                if (free.Exists(bus => !bus.IsOnBoard))
                    return;
            }

            // Also reached when there was nothing to click, so a slow transition gets 60 such
            // waits before it counts as a trap.
            Run(frames: 2 * 60);
        }

        var open = World.All<Panel>().Where(panel => panel.IsRunning);
        Assert.Fail($"Trapped in level {LevelController.CURRENT_LEVEL}, at time scale {Clock.Scale}, blocking "
            + $"{InputManager.IS_BLOCKING}, with {string.Join(", ", open)}");
    }

    public void Dispose()
    {
        // The folder goes before the game, whose last writes must not meet the small disk.
        _folder.Dispose();
        _game.Dispose();
    }

    private static List<BusMovement> OnBoard() => [.. Board?.Vehicles.Where(bus => bus.IsOnBoard) ?? []];

    /// <summary>Those that a sensible player would tap, so that levels are won as well as lost.</summary>
    private static List<BusMovement> Useful()
    {
        // Gives nothing while the board is unsettled, as the queue may not yet show who boards
        // next.
        var free = OnBoard().FindAll(bus => !bus.CheckCollide());
        if (free.Count == 0 || !BoardDriving.IsSettled)
            return [];

        // A colour absent from the queue has index -1, which as uint is 4294967295, so it sorts
        // behind the colours still waiting.
        var soonest = free.MinBy(bus => (uint)BoardDriving.Queue.IndexOf(bus.Color))!;
        return free.FindAll(bus => bus.Color == soonest.Color);
    }

    /// <summary>
    /// The last condition asks what the pointer would really hit, which leaves out buttons hidden
    /// under a popup or cover.
    /// </summary>
    private static List<Behaviour> Buttons() =>
    [
        .. World.Roots.Where(root => root.Find<Canvas>() != null || root.IsKeptAcrossScenes)
            .SelectMany(root => root.AllBelow<Button>())
            .Where(button => button is { IsRunning: true, Interactable: true })
            .Where(button => PointerEvents.TargetAt(Driver.ScreenPointOf(button.Owner)) == button.Owner),
    ];

    private static List<Behaviour> PopupButtons() => Buttons().FindAll(button =>
        button.Owner.FindAbove<Panel>() != null
        || button.Owner.FindAbove<FullScreenAdView>() != null
        || button.Owner.FindAbove<ConsentFormView>() != null);

    /// <summary>
    /// For each colour, the passengers in the queue must equal the seats left on vehicles, those
    /// waiting in garages included. Six red passengers against one red vehicle with six seats left
    /// give 0; a remainder either way means that the level cannot come out even.
    /// </summary>
    private static void CheckBalance(LevelMaker board)
    {
        Span<int> unseated = stackalloc int[Enum.GetValues<Colors>().Length];
        foreach (var color in BoardDriving.Queue)
            unseated[(int)color]++;

        foreach (var piece in board.Vehicles)
        {
            // Counts vehicles that have left their place on the board too, since their empty seats
            // still await passengers.
            unseated[piece.colorId] -= piece.RemainingSeats;
            if (piece.Owner.Find<Garage>() is not { } garage)
                continue;

            foreach (var (type, color) in garage.vehicleTypes.Zip(garage.vehicleColors))
                unseated[(int)color] -= type.GetMaxNumberPassenger();
        }

        if (unseated.ContainsAnyExcept(0))
            Assert.Fail($"Passengers less seats, by colour: {string.Join(' ', unseated.ToArray())}");
    }

    private void TapAny(List<BusMovement> vehicles) => ClickAny([.. vehicles], 1);

    /// <summary>
    /// The point is taken once, so a second click lands on the same spot even if the first has
    /// moved or covered the target. An empty list uses up no draw and no frame.
    /// </summary>
    private void ClickAny(List<Behaviour> targets, int times)
    {
        if (targets.Count == 0)
            return;

        var point = Driver.ScreenPointOf(targets[_random.Next(targets.Count)].Owner);
        for (var i = 0; i < times; i++)
            Click(point);
    }

    private void Click(Vector2 point)
    {
        // Press and release are queued together, and the two frames let both be handled.
        Input.QueuePointer(point, down: true);
        Input.QueuePointer(point, down: false);
        Run(frames: 2);
    }

    /// <summary>
    /// What remote configuration may send: an order from anywhere, at times with a file that is not there, and pacing.
    /// An earlier launch may have stored it already. True when a file is missing, which the game reports.
    /// </summary>
    private bool DrawRemoteConfiguration()
    {
        const int Files = GamePattern.LevelFileCount;
        if (_random.Next(4) == 0)
            return false;

        var first = _random.Next(Files);
        // Wraps past the last file: starting from Files - 1, three entries give Files, 1, 2.
        var order = Enumerable.Range(first, _random.Next(1, 6)).Select(file => file % Files + 1).ToArray();
        var missing = _random.Next(2) == 0;
        // Replaces one entry with a number outside 1 to Files, so that the order has exactly one
        // bad file.
        if (missing)
            order[_random.Next(order.Length)] = ((int[])[0, -1, Files + 1, 999])[_random.Next(4)];

        // The three lists share this length, so that their entries match up by position.
        var sectors = _random.Next(1, 6);
        string Numbers(int least, int most) =>
            string.Join(',', Enumerable.Range(0, sectors).Select(_ => _random.Next(least, most + 1)));
        Dictionary<string, object> pacing = new()
        {
            [AdPattern.AdSettingLevel] = Numbers(1, 12),
            [AdPattern.AdSettingPlay] = Numbers(0, 3),
            [AdPattern.AdSettingTimeNormal] = Numbers(0, 90),
            [AdPattern.AdSettingTimeInterstitial] = _random.Next(90),
            [AdPattern.AdSettingTimeReward] = _random.Next(90),
            [AdPattern.OpenAd] = $"{_random.Next(2)},{_random.Next(3)}",
            [AdPattern.AdInterReplay] = _random.Next(2),
        };
        // Each pacing value is sent with a chance of one half, so the game must also do with gaps.
        // The order is always sent, and the flow is 1 three times in four.
        var remote = pacing.Where(_ => _random.Next(2) == 0).ToDictionary();
        (remote[GamePattern.NewLevelFlow], remote[GamePattern.LevelOrder]) =
            (_random.Next(4) == 0 ? 0 : 1, string.Join(',', order));

        // Remote values go out as text, numbers included, while the stored copy below keeps its
        // numbers as integers.
        ServiceApp.WriteRemote(Json.Write(remote.ToDictionary(pair => pair.Key, pair => $"{pair.Value}")));
        if (_random.Next(2) == 0)
        {
            foreach (var (key, value) in remote)
            {
                if (value is int number)
                    Preferences.Set(key, number);
                else
                    Preferences.Set(key, (string)value);
            }
        }

        return missing;
    }

    /// <summary>Minimising writes all that the game holds, even what failed to be written before.</summary>
    private void CheckSaved()
    {
        _game.App.SetPaused(true);
        _folder.CheckSaved();
        _game.App.SetPaused(false);
    }

    private void Minimise()
    {
        _game.App.SetPaused(true);
        // Half the time no time passes; otherwise it is up to 599 minutes.
        _game.Calendar.Advance(TimeSpan.FromMinutes(_random.Next(2) * _random.Next(600)));
        _game.App.SetPaused(false);
    }

    private void UpsetAnAd()
    {
        var switches = Services.Switches;
        ServiceSwitch[] ads = [switches.Banner, switches.Interstitial, switches.Rewarded, switches.AppOpen];
        var ad = ads[_random.Next(ads.Length)];
        // Working gets half the draws outright, so that ads still succeed often enough to be
        // watched. The choice lasts until the same ad is drawn again.
        ad.Mode = _random.Next(2) == 0 ? ServiceMode.Working : (ServiceMode)_random.Next(3);
        ad.Delay = _random.NextSingle() * 3;
    }

    private void Run(int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            _game.RunFrames();
            _game.Calendar.Advance(TimeSpan.FromSeconds(Driver.FrameSeconds));
            // Expected entries must go before the error check below, which fails on the first
            // error left.
            if (_orderNamesMissingFile)
                _game.Logged.RemoveAll(entry => entry.Message.StartsWith(DamagedOrder, StringComparison.Ordinal));
            if (_folder.IsDiskFull)
                _game.Logged.RemoveAll(entry => entry.Message.StartsWith(CouldNotWrite, StringComparison.Ordinal));

            // Steps after the filter above, because this may end the full disk, and failures
            // logged in its last full frame are still to be forgiven.
            if (_folder.Step())
                CheckSaved();
            // Without errors the default entry comes back, whose message is null.
            if (_game.Errors.FirstOrDefault() is { Message: not null } error)
                Assert.Fail(error.ToString());

            // Emptied in each frame, so that an error is reported in the frame that raised it and
            // the log does not grow.
            _game.Logged.Clear();
            if (Scenes.ActiveName == MainScene.Name)
                _folder.CheckLoad();
            if (Board is { levelReady: true, Vehicles.Count: > 0 } board)
                CheckBalance(board);
            if (Board != null && CurrencyManager.Coin != _coins)
                CheckCoins(CurrencyManager.Coin - _coins);
        }
    }

    private void CheckCoins(int change)
    {
        var tuning = Config.GameplayConfig;
        if (change > 0)
        {
            // Both the balance and the level stop at the largest value.
            int[] rewards = [tuning.rewardPerLevel, tuning.adsRewardPerLevel];
            // Adds in long and clamps: at 2147483600 coins a reward of 100 may bring only 47.
            Assert.Contains(change, rewards.Select(reward => int.CreateSaturating((long)_coins + reward) - _coins));
            var isLast = _rewardedLevel == int.MaxValue;
            // A level must have been gained since the last reward. At int.MaxValue it can rise no
            // further, so repeats are let through there.
            Assert.True(LevelController.CURRENT_LEVEL > _rewardedLevel || isLast, "One win paid twice.");
            _rewardedLevel = LevelController.CURRENT_LEVEL;
            LevelsWon++;
        }
        else
        {
            // A loss must match one price exactly, so two purchases within one frame would fail.
            var prices = BoosterData.FindEntities(_ => true).Select(booster => booster.price);
            Assert.Contains(-change, prices.Append(tuning.priceCoinContinue).Append(Config.GameConfig.fullLifePrice));
        }

        _coins = CurrencyManager.Coin;
        // The balance in memory and the stored one must agree as soon as a change is seen.
        Assert.True(_coins >= 0 && _coins == PrefAccess.GetCoin());
    }
}
