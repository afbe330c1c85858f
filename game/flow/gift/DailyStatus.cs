/// <summary>Where a step of the daily ladder stands.</summary>
public enum DailyStatus
{
    /// <summary>A later step.</summary>
    UNAVAILABLE,

    /// <summary>The step that can be claimed now.</summary>
    UNAVAILABLE_CLAIMABLE,

    CLAIMED,
}
