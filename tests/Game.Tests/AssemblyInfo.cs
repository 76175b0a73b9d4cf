// The game keeps plain statics (the registered instances), so its tests run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
