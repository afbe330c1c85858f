/// <summary>Makes rewards fly: a batch from a pool bursts out around one point and is drawn to another.</summary>
public sealed class AttractorEffect : Singleton<AttractorEffect>
{
    /// <summary>Those that were taken and have not arrived yet.</summary>
    public readonly List<EffectAttractObject> effectObjects = [];

    /// <summary>A flight across the interface. The task ends at the launch, not at the arrivals.</summary>
    /// <param name="recall">When cancelled, what is still in the air goes back to its pool.</param>
    public Task SpawnObject(
        AssetRef key, int quantity, Widget spawnPos, Widget target, float delay, Action? onEachComplete,
        Action? onCompleteCallback, float overrideScale, bool isSequence, CancellationToken recall = default)
    {
        for (var i = 0; i < quantity; i++)
        {
            var taken = Take(key, spawnPos, overrideScale);
            ((Widget)taken.Owner).AnchoredPosition = Vector2.Zero;
            taken.Init(1);
        }

        recall.Register(() => Recall(key));
        var onArrival = Counting(quantity, onEachComplete, onCompleteCallback);
        return Launch(key, target, delay, onArrival, isSequence, recall);
    }

    /// <summary>A flight through the world.</summary>
    public Task SpawnObject(
        AssetRef key, int quantity, Vector3 spawnPos, Vector3 target, float delay, Action? onEachComplete,
        Action? onCompleteCallback, float overrideScale, bool isSequence)
    {
        for (var i = 0; i < quantity; i++)
            Take(key, Owner, overrideScale).Owner.Position = spawnPos;

        var onArrival = Counting(quantity, onEachComplete, onCompleteCallback);
        return Launch(key, target, delay, onArrival, isSequence, WhileAlive);
    }

    /// <summary>Launches all that have not arrived, those of an earlier batch too.</summary>
    /// <param name="target">A widget or a world position.</param>
    public void DoAnimation(AssetRef key, object target, Action onComplete, bool isSequence)
    {
        foreach (var (index, flyer) in effectObjects.Index())
        {
            flyer.SetCallback(() => OnAttracted(key, flyer));
            flyer.SetCallback(onComplete);
            flyer.DoAnimation(target);
            flyer.SetPart(isSequence ? index : EffectAttractObject.NoSequence);
            flyer.SetTotal(isSequence ? effectObjects.Count : EffectAttractObject.NoSequence);
        }
    }

    public void OnAttracted(AssetRef key, EffectAttractObject obj)
    {
        effectObjects.Remove(obj);
        AddressablePool.GetPool(key)?.Return(obj.Owner);
    }

    private static Action Counting(int quantity, Action? onEach, Action? onLast)
    {
        var arrived = 0;
        return () =>
        {
            onEach?.Invoke();
            if (++arrived == quantity)
                onLast?.Invoke();
        };
    }

    private EffectAttractObject Take(AssetRef key, SceneObject parent, float scale)
    {
        var taken = AddressablePool.TakeFrom(key, parent, active: false);
        taken.LocalScale = new Vector3(scale);
        effectObjects.Add(taken.Get<EffectAttractObject>());
        return effectObjects[^1];
    }

    private async Task Launch(
        AssetRef key, object target, float delay, Action onArrival, bool isSequence, CancellationToken token)
    {
        await Wait.Seconds(delay, token);
        DoAnimation(key, target, onArrival, isSequence);
    }

    private void Recall(AssetRef key)
    {
        while (effectObjects is [.., var flyer])
            OnAttracted(key, flyer);
    }
}
