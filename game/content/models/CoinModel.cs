using static Tandrove.Content.Finishes;

namespace Tandrove.Content;

/// <summary>A gold coin with a raised rim, standing on its edge.</summary>
public static class CoinModel
{
    private static readonly Mesh Coin = Solids
        .Lathe(
            16, (0.5f, 0, Gold), (0.48f, 0.08f, Gold), (0.4f, 0.08f, Gold),
            (0.36f, 0.04f, Gold.Shaded(0.8f)), (0, 0.06f, Gold))
        .Turned(roll: 90).OnBothSides().Turned(yaw: 90).ToMesh();

    public static void Build(SceneObject root) => root.Part("Coin", Coin);
}
