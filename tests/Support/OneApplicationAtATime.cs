// A process holds one application, so the tests of an assembly take turns. The assemblies run side by side.
[assembly: CollectionBehavior(CollectionBehavior.CollectionPerAssembly)]
