using Engine.Data;

namespace Develop.Solutions;

/// <summary>Level n → entry n of the stored solutions, filled when made.</summary>
public sealed class SolutionDatabase : ADatabase<int, string>, ISolutionDatabase
{
    public SolutionDatabase(SolutionDatabaseAssets assets)
    {
        ArgumentNullException.ThrowIfNull(assets);
        for (var n = 0; n < assets.Solutions.Length; n++) Add(n, assets.Solutions[n]);
    }
}
