[assembly: CollectionBehavior(DisableTestParallelization = true)]
[assembly: Quorvel.Tests.Shared.FreshLogHistory]
