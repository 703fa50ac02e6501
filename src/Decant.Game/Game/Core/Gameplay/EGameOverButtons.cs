namespace Game.Core.Gameplay;

/// <summary>Which of the level-won window's buttons show.</summary>
public enum EGameOverButtons
{
    HideAll = 0,

    /// <summary>No and get: the tube prize is offered.</summary>
    Prize = 1,

    Next = 2,
    NextReward = 3,
    NextAgain = 4,
}
