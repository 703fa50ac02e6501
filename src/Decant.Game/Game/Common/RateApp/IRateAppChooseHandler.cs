namespace Game.Common.RateApp;

/// <summary>The player's answer to the rate offer, which moves the schedule.</summary>
public interface IRateAppChooseHandler
{
    /// <summary>Put off: the next offer is counted from now.</summary>
    void ChooseLater();

    /// <summary>Rated: no offer comes again.</summary>
    void ChooseRate();
}
