// The game's services live in static Instance fields, so tests that build a game run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
