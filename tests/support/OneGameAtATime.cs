// A process holds one running game, so the tests of one project take turns; the projects run side by side.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
