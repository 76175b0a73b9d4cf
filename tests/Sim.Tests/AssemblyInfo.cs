// The real build list's scenes keep the game's plain statics, so these tests run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
