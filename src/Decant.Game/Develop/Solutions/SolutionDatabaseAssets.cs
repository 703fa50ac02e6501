namespace Develop.Solutions;

/// <summary>The stored solutions: entry n solves level n, in the text of <see cref="SolutionCode"/>.</summary>
[Serializable]
public sealed class SolutionDatabaseAssets
{
    public string[] Solutions = [];
}
