namespace Game.Common.Data.Storages;

public interface IOfferwallStorage
{
    /// <summary>How many times the offer has been shown.</summary>
    int Counter { get; set; }

    /// <summary>The player's last level at the last showing.</summary>
    int ShowLevel { get; set; }

    /// <summary>The player has tapped the offer.</summary>
    bool Clicked { get; set; }
}
