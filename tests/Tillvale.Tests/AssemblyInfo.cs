// A process holds one run of the game at a time.
[assembly: CollectionBehavior(CollectionBehavior.CollectionPerAssembly)]
