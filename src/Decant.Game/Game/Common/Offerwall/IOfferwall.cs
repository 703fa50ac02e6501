namespace Game.Common.Offerwall;

/// <summary>The offer panel shown at level end.</summary>
public interface IOfferwall
{
    /// <summary>Whether an offer may be shown now.</summary>
    bool IsAvailable { get; }

    bool IsShow { get; }

    void Show();

    void Hide();
}
