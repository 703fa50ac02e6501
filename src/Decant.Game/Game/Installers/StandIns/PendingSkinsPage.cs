using Game.Menu;

namespace Game.Installers.StandIns;

/// <summary>Stand-in for the skins catalogue: its tab and button are there and lead to an empty page.</summary>
public sealed class PendingSkinsPage : MenuPage
{
    public PendingSkinsPage() : base(PendingSkinsPageView.CreateTemplate().Instantiate().GetComponent<PendingSkinsPageView>()!)
    {
    }

    public override EMenuPageType Type => EMenuPageType.Skins;
}
