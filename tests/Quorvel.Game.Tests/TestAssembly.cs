// The game's statics are process-wide, so game tests run one world at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
