// The engine keeps one current runtime; tests run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
