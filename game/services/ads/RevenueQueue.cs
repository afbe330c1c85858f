/// <summary>Paid records wait in lists, and are reported one at a time so that a burst never stalls a frame.</summary>
internal static class RevenueQueue
{
    /// <summary>The record leaves its list first, so a report that throws is logged and never repeated.</summary>
    public static void ReportFirst<T>(this List<T> records, Action<T>? report)
    {
        if (records is not [var first, ..])
            return;

        records.RemoveAt(0);
        if (report != null)
            Guard.Run(first, report);
    }
}
