using Engine.Data;

namespace Develop.Solutions;

/// <summary>The stored solution text of each level, by level number.</summary>
public interface ISolutionDatabase : IDatabase<int, string>
{
}
