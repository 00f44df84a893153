// The engine and the game keep their state in statics, so only one test can have them at a time in a process. The
// suite is split into shards instead, each a test project of its own that runs in a process of its own.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
