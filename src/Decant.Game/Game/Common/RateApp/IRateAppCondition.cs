namespace Game.Common.RateApp;

public interface IRateAppCondition
{
    /// <summary>Whether the schedule's next offer is due now.</summary>
    bool CanShowWindow();
}
