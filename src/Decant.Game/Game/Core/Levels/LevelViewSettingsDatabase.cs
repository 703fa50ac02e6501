using Engine.Data;
using Platform.Rendering;

namespace Game.Core.Levels;

/// <summary>
/// The level button looks by state. Every state must have exactly one entry with readable colours:
/// a gap would only show when the player opens the levels window, so it stops the scene start instead.
/// </summary>
public sealed class LevelViewSettingsDatabase : ADatabase<ELevelState, LevelViewSettings>, ILevelViewSettingsDatabase
{
    private const string AssetName = nameof(LevelViewSettingsDatabaseAssets);

    public LevelViewSettingsDatabase(LevelViewSettingsDatabaseAssets assets)
    {
        foreach (var item in assets.Items)
        {
            if (Has(item.State)) throw new InvalidOperationException($"{AssetName}: state {item.State} is listed twice.");
            CheckColor(item, item.ColorBack, nameof(LevelViewSettings.ColorBack));
            CheckColor(item, item.ColorNumber, nameof(LevelViewSettings.ColorNumber));
            Add(item.State, item);
        }
        foreach (var state in Enum.GetValues<ELevelState>())
            if (!Has(state)) throw new InvalidOperationException($"{AssetName}: state {state} has no entry.");
    }

    private static void CheckColor(LevelViewSettings item, string value, string member)
    {
        try
        {
            Color.FromHex(value);
        }
        catch (Exception e) when (e is FormatException or ArgumentException)
        {
            throw new InvalidOperationException($"{AssetName}: {member} of {item.State} is not a colour: '{value}'.", e);
        }
    }
}
