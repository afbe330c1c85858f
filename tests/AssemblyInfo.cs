// An application owns the process-wide state while it runs, so tests take turns.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
