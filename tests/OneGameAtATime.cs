// The game's state is static, so one process runs one game at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
