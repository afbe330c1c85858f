// The global input block.
public sealed partial class GameController
{
    /// <summary>Swallows touches on the display while it is active. Popups lie over it.</summary>
    public SceneObject blockUiPanel = null!;

    private BlockReason _interfaceHolds;
    private BlockReason _boardHolds;

    /// <summary>Blocks the display and the board for a reason, or withdraws that reason.</summary>
    public static void BlockAll(bool status, BlockReason reason)
    {
        BlockUi(status, reason);
        InputManager.IS_BLOCKING = Hold(ref Instance._boardHolds, status, reason);
    }

    /// <summary>The same for the display alone: the board stays open to the VIP pick.</summary>
    public static void BlockUi(bool status, BlockReason reason) =>
        Instance.blockUiPanel.Active = Hold(ref Instance._interfaceHolds, status, reason);

    private static bool Hold(ref BlockReason holds, bool status, BlockReason reason)
    {
        holds = status ? holds | reason : holds & ~reason;
        return holds != BlockReason.None;
    }
}
