using Game.Core.Field.Skins;
using Game.Core.Themes;

namespace Game.Common.Data.Storages;

public interface IGameStorage
{
    /// <summary>The chosen interface language, as a language number.</summary>
    int Language { get; set; }

    /// <summary>Owned tile skins. A shared list: add to it and the change is saved with the record.</summary>
    List<ETileSkin> Tiles { get; set; }

    /// <summary>Owned tube skins (shared list).</summary>
    List<ETubeSkin> Tubes { get; set; }

    /// <summary>Owned themes (shared list).</summary>
    List<EThemeType> Themes { get; set; }

    bool HintToolsShowed { get; set; }
    bool HintLevelsShowed { get; set; }

    /// <summary>
    /// The prize bar of a save from before the modes, when one bar served both; it is moved into the progress of
    /// the mode that takes that save (<see cref="IProgressStorage.PrizeProgress"/>) and not read afterwards.
    /// </summary>
    float PrizeProgress { get; set; }
}
