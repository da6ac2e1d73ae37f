// One at a time: these tests play in real time, and would steal each other's frames.
[assembly: CollectionBehavior(CollectionBehavior.CollectionPerAssembly)]
[assembly: AssemblyFixture(typeof(PublishedGame))]
