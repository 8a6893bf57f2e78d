namespace Vestrel.Engine.Storage;

/// <summary>
/// Why a stored file could not be used at start. The file was moved to <see cref="SetAsidePath"/>
/// so nothing was lost; when even that failed, <see cref="SetAsidePath"/> is null, the file is
/// still in place and the store does not write over it.
/// </summary>
public sealed record FileLoadProblem(string FilePath, string? SetAsidePath, string Reason)
{
    public bool KeptInPlace => SetAsidePath is null;
}
