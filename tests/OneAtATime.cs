// The engine and the game's services are process-wide, so the tests of one project take turns.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
