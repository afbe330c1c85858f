namespace Tandrove.Engine;

/// <summary>Calls into game code so that an error there is logged and the frame goes on.</summary>
public static class Guard
{
    public static void Run(Action? action)
    {
        if (action != null)
            Run(action, static action => action());
    }

    public static void Run<T>(T subject, Action<T> action)
    {
        try
        {
            action(subject);
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
    }
}
