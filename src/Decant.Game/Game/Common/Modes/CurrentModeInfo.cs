/*
 * Carries one mode, set at construction and unchanged afterwards, to readers of
 * `ICurrentModeInfo`.
 */
namespace Game.Common.Modes;

public sealed class CurrentModeInfo : ICurrentModeInfo
{
    public CurrentModeInfo(EGameMode mode) => Mode = mode;

    public EGameMode Mode { get; }
}
