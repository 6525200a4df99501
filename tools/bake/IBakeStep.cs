namespace Ductlander.Bake;

/// <summary>Turns one kind of source into files that the game loads.</summary>
public interface IBakeStep
{
    /// <summary>
    /// Lists all its work, stale or not, without doing any. Baked files that no job names are removed.
    /// </summary>
    IEnumerable<BakeJob> Plan(BakeFolders folders);
}

/// <summary>Where the sources lie, and where what is made of them goes.</summary>
public sealed record BakeFolders(string Assets, string Baked);

/// <summary>
/// Work that runs, beside other jobs, when an output is missing or older than a source or than this tool. The folders
/// of its outputs exist by then.
/// </summary>
public sealed record BakeJob(IReadOnlyList<string> Sources, IReadOnlyList<string> Outputs, Action Run);
