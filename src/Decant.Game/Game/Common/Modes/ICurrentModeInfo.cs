namespace Game.Common.Modes;

/// <summary>The mode the scene plays, known from its construction on (its mode group registers it).</summary>
public interface ICurrentModeInfo
{
    EGameMode Mode { get; }
}
