// The engine keeps static state, which tests in this assembly share.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
