/// <summary>The object under which the board's pieces stand, those that have driven off included.</summary>
public sealed class LevelParent : Behaviour, ILevel
{
    public void ClearLevel()
    {
        foreach (var piece in Owner.AllBelow<BusMovement>())
            AddressablePool.GetPool(Spawner.GetPieceRef(piece.vehicleType))!.Return(piece.Owner);

        Owner.LocalScale = Vector3.One;
    }

    /// <summary>Puts every piece that a designer has moved back on the ground.</summary>
    public void Set0Y()
    {
        foreach (var child in Owner.Children)
            child.Position = child.Position with { Y = 0 };
    }
}
