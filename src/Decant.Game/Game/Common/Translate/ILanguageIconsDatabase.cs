using Engine.Data;
using Platform.Rendering;

namespace Game.Common.Translate;

/// <summary>The flag picture of each language.</summary>
public interface ILanguageIconsDatabase : IDatabase<int, Sprite>;
