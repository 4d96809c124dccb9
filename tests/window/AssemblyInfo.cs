// A process has one display and one SDL, so these tests take turns.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
