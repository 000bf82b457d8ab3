// There is one running engine in a process.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
