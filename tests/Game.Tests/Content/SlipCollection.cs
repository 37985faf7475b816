namespace Ravelmoor.Game.Tests;

/// <summary>The slip tests share one copy of the content, and so take turns.</summary>
[CollectionDefinition(nameof(SlipBench))]
public sealed class SlipCollection : ICollectionFixture<SlipBench>;
