/// <summary>Brings the console up in the debug build, and does nothing in any other.</summary>
public sealed class DebugConsoleTrigger : Behaviour
{
    protected override void OnStart()
    {
        if (App.Settings.IsDebugBuild)
            DebugConsole.Init();
    }
}

/// <summary>Does nothing; a scene may carry it to mark an object as a developer's.</summary>
public sealed class DebugMarker : Behaviour;
