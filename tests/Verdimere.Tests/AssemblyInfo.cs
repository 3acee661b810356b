// Game is static, so two tests that boot it cannot share a process at the same moment.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
