// A process runs one host at a time, and the game's state is static.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
