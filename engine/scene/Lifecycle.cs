/*
 * Keeps one roster for each kind of loop call and sorts behaviours into them by the methods their
 * type overrides. Behaviour.Refresh calls Add when a behaviour begins to run and Remove when it
 * stops. RunStarts must come before the frame calls can reach a newcomer, because those pass over
 * behaviours that have not started. Pause and quit use no roster and go through the world's
 * behaviours instead.
 */
using System.Reflection;

namespace Tandrove.Engine;

/// <summary>Makes the loop's calls on the running behaviours, in the order in which they were enabled.</summary>
internal static class Lifecycle
{
    private static readonly Roster<Behaviour> Starting = new();
    private static readonly Roster<Behaviour> Stepping = new();
    private static readonly Roster<Behaviour> Framing = new();
    private static readonly Roster<Behaviour> LateFraming = new();
    /// <summary>
    /// Survives a reset of the process state without harm: the answer depends only on the type, and
    /// the rosters are emptied, not replaced.
    /// </summary>
    private static readonly Dictionary<Type, Roster<Behaviour>[]> RostersByType = [];

    public static void Add(Behaviour behaviour)
    {
        foreach (var roster in RostersOf(behaviour.GetType()))
        {
            if (roster != Starting || !behaviour.HasStarted)
                roster.Add(behaviour);
        }
    }

    public static void Remove(Behaviour behaviour)
    {
        foreach (var roster in RostersOf(behaviour.GetType()))
            roster.Remove(behaviour);
    }

    public static void RunStarts()
    {
        // A roster meets newcomers during its walk, so a behaviour enabled by another's OnStart is
        // started in this same pass.
        foreach (var behaviour in Starting)
        {
            // Removed and marked before the call, so that an OnStart that disables and enables its
            // own behaviour does not queue it a second time.
            Starting.Remove(behaviour);
            behaviour.HasStarted = true;
            Guard.Run(behaviour, static behaviour => behaviour.OnStart());
        }
    }

    public static void RunPhysicsStep() => Run(Stepping, static behaviour => behaviour.OnPhysicsStep());

    public static void RunFrame() => Run(Framing, static behaviour => behaviour.OnFrame());

    public static void RunLateFrame() => Run(LateFraming, static behaviour => behaviour.OnLateFrame());

    public static void RunPause(bool paused) => RunEverywhere(behaviour => behaviour.OnPause(paused));

    public static void RunQuit() => RunEverywhere(static behaviour => behaviour.OnQuit());

    private static void Run(Roster<Behaviour> roster, Action<Behaviour> call)
    {
        foreach (var behaviour in roster)
        {
            // One enabled during this pass is already met by the walk, but has to wait until
            // RunStarts has called its OnStart.
            if (behaviour.HasStarted)
                Guard.Run(behaviour, call);
        }
    }

    private static void RunEverywhere(Action<Behaviour> call)
    {
        foreach (var behaviour in World.All<Behaviour>())
        {
            // Asked just before each call, since an earlier call may have stopped this behaviour.
            if (behaviour.IsRunning)
                Guard.Run(behaviour, call);
        }
    }

    // Most behaviours do nothing from frame to frame, so a type joins only the rosters whose call it answers.
    private static Roster<Behaviour>[] RostersOf(Type type)
    {
        if (RostersByType.TryGetValue(type, out var known))
            return known;

        List<Roster<Behaviour>> rosters = [];
        if (Overrides(type, nameof(Behaviour.OnPhysicsStep)))
            rosters.Add(Stepping);
        if (Overrides(type, nameof(Behaviour.OnFrame)))
            rosters.Add(Framing);
        if (Overrides(type, nameof(Behaviour.OnLateFrame)))
            rosters.Add(LateFraming);
        // A type with any frame call joins even without its own OnStart, because only RunStarts
        // sets HasStarted, and Run skips it until then.
        if (rosters.Count > 0 || Overrides(type, nameof(Behaviour.OnStart)))
            rosters.Add(Starting);

        return RostersByType[type] = [.. rosters];
    }

    /// <summary>
    /// Reflection returns the most derived version, so an override inherited from a class between
    /// the type and Behaviour counts too.
    /// </summary>
    private static bool Overrides(Type type, string call) =>
        type.GetMethod(call, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!.DeclaringType
        != typeof(Behaviour);
}
