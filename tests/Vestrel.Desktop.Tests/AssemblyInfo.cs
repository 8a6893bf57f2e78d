// Each window test starts a game window of its own on the one X display; run one at a time so
// that no window takes the focus or the pointer from another.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
