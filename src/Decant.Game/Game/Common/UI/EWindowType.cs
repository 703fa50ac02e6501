/*
 * Identifies a window when callers show or hide it and when pool and stack look it up.
 */
namespace Game.Common.UI;

public enum EWindowType
{
    /// <summary>
    /// Zero, so an unset field of this type reads as None.
    /// </summary>
    None = 0,
    Gameplay = 1,
    GameOver = 2,
    Menu = 3,
    Message = 4,
    Tutorial = 5,
    RateApp = 6,
    Blocker = 7,
    ConfirmGdpr = 8,
    Levels = 9,
    SkinPreview = 10,
    GetPrize = 11,
    Help = 12,
    Privacy = 13,
}
