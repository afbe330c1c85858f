/// <summary>The queue of colours, and the line of figures that shows its front.</summary>
public sealed partial class PassengerController : Behaviour, ILevel
{
    /// <summary>The queue, front first. The line's figure at any position shows the entry at that position.</summary>
    public List<Colors> passengers = [];

    public SceneObject spawnPoint = null!;

    /// <summary>The head of the line.</summary>
    public SceneObject pickPoint = null!;

    public float passengersSpacing;
    public int maxVisiblePassengers;

    /// <summary>How many figures stand between the head and the corner.</summary>
    public int maxPassengersAtXAxis;

    /// <summary>Seconds between two figures as they come out at the start of a level.</summary>
    public float delayPassenger;

    public List<Passenger> allVisiblePassengers = [];
    public SceneObject spawnedParent = null!;

    private ExitArea _exitArea = null!;
    private AssetRef _template = null!;
    private int _totalPassengersInStart;
    private int _totalPassengerSpawned;

    public List<Passenger> AllVisiblePassengers => allVisiblePassengers;
    public int TotalPassengersInStart => _totalPassengersInStart;
    public SceneObject PickPoint => pickPoint;
    public float PassengersSpacing => passengersSpacing;
    public int MaxPassengersAtXAxis => maxPassengersAtXAxis;

    /// <summary>Starts the queue of a new level.</summary>
    public void Init()
    {
        passengers = LevelMakerExt.Clone(LevelMaker.Passenger);
        (_totalPassengersInStart, _totalPassengerSpawned) = (passengers.Count, 0);
        (_exitArea, _template) = (Owner.Get<ExitArea>(), Spawner.GetPassengerRef());
        RecheckPassengerQueue();
        for (var i = 0; i < allVisiblePassengers.Count; i++)
            allVisiblePassengers[i].delay = delayPassenger * i;
    }

    public bool IsAtFront(Passenger figure) => allVisiblePassengers.Count > 0 && allVisiblePassengers[0] == figure;

    /// <summary>New figures at the spawn point, as many of those asked for as the level has left.</summary>
    public List<Passenger> SpawnPassenger(int quantity)
    {
        List<Passenger> figures = [];
        while (figures.Count < quantity && _totalPassengerSpawned < _totalPassengersInStart)
        {
            var body = AddressablePool.TakeFrom(_template, spawnedParent, active: true);
            (body.Position, body.LocalScale) = (spawnPoint.Position, Config.GameplayConfig.passengerDefaultValue);
            figures.Add(body.Get<Passenger>());
            figures[^1].OnSpawn((int)LevelMaker.Passenger[_totalPassengerSpawned], _totalPassengerSpawned++, this);
        }

        return figures;
    }

    /// <summary>The place of a line position: sideways from the head, then round the corner and away.</summary>
    public Vector3 CalcPathToWaitBus(int index) => pickPoint.Position
        + Space.Right * passengersSpacing * Math.Min(index, maxPassengersAtXAxis)
        + Space.Forward * passengersSpacing * passengersSpacing * Math.Max(0, index - maxPassengersAtXAxis);

    /// <summary>Sends every figure of the line to its place, by the corner if that lies between.</summary>
    public void ReorderPosPassenger()
    {
        var corner = maxPassengersAtXAxis;
        for (var i = 0; i < allVisiblePassengers.Count; i++)
        {
            var figure = allVisiblePassengers[i];
            if (figure.Place == i)
                continue;
            if (i < corner && (figure.Place ?? int.MaxValue) > corner)
                figure.StartMove([CalcPathToWaitBus(corner)]);

            figure.StartMove([CalcPathToWaitBus(i)]);
            figure.Place = i;
        }
    }

    public void RecheckPassengerColor()
    {
        for (var i = 0; i < allVisiblePassengers.Count; i++)
            allVisiblePassengers[i].ChangeColor((int)passengers[i]);
    }

    /// <summary>Fills the line up from the back.</summary>
    public void RecheckPassengerQueue()
    {
        allVisiblePassengers.AddRange(SpawnPassenger(maxVisiblePassengers - allVisiblePassengers.Count));
        ReorderPosPassenger();
        RecheckPassengerColor();
    }

    /// <summary>Moves the first passengers of these colours to the front, in this order. None is made up.</summary>
    public void ForcePassengerQueue(List<Colors> colorsList)
    {
        Log.Info("OnSort index");
        passengers.InsertRange(0, colorsList.FindAll(passengers.Remove));
    }

    /// <summary>When the scene is being torn down, the pool may have gone first.</summary>
    public void Release(Passenger figure) => AddressablePool.GetPool(_template)?.Return(figure.Owner);

    /// <summary>Figures that have left the line belong to their vehicles, which release them.</summary>
    public void ClearLevel()
    {
        allVisiblePassengers.ForEach(Release);
        allVisiblePassengers.Clear();
    }
}
