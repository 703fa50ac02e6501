using Game.Common.Offerwall;

namespace Game.Installers.StandIns;

/// <summary>The offer panel before it exists: never available, so level ends go on to the banner.</summary>
internal sealed class NoOfferwall : IOfferwall
{
    public bool IsAvailable => false;

    public bool IsShow => false;

    public void Show()
    {
    }

    public void Hide()
    {
    }
}
