// The game keeps its stores and tables in static fields, and several test collections rebuild
// them; running the collections one after another keeps them from disturbing each other.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
