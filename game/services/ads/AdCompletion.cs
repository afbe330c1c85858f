/// <summary>How the completion of an ad request is answered: once, whatever the service or the listener does.</summary>
internal static class AdCompletion
{
    /// <summary>
    /// The completion is let go before it is called, since it may ask for the next ad. Its own error is only logged:
    /// to the one who asked, it would look like a failed request that still needs its answer.
    /// </summary>
    public static void Answer(ref Action<bool>? kept, bool answer)
    {
        var completion = kept;
        kept = null;
        if (completion != null)
            Guard.Run(answer, completion);
    }

    /// <summary>Keeps a completion for a show. When the show throws, the one who asked answers it instead.</summary>
    public static void KeepFor(Action show, ref Action<bool>? kept, Action<bool>? completion)
    {
        kept = completion;
        try
        {
            show();
        }
        catch
        {
            kept = null;
            throw;
        }
    }
}
