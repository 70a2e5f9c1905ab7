namespace Zorvat.Tests.Journeys;

/// <summary>Journeys that hold the shared pool, which no other test may need meanwhile.</summary>
[CollectionDefinition(nameof(WholePool), DisableParallelization = true)]
public sealed class WholePool;
