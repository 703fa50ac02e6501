using Platform.Nodes;
using Platform.Rendering;
using Platform.Ui;

namespace Game.Core.Boosters;

/// <summary>
/// A booster button with an "ad" badge. Greyed and untappable while the booster is unavailable; the badge
/// shows while using the booster costs an ad, and is red only while an ad can be shown now.
/// </summary>
public sealed class ButtonAdvertisment : Component
{
    public Label? Caption { get; set; }
    public Image Icon { get; set; } = null!;
    public Button Button { get; set; } = null!;
    public Label? BadgeText { get; set; }
    public Image BadgeBackground { get; set; } = null!;
    public Image BadgeIcon { get; set; } = null!;

    public Color EnableColor { get; set; } = new(1f, 1f, 1f, 1f);
    public Color AdsColor { get; set; } = new(1f, 0f, 0f, 1f);
    public Color DisableColor { get; set; } = new(0.5f, 0.5f, 0.5f, 1f);
    public Color DarkColor { get; set; } = new(0.5f, 0.5f, 0.5f, 1f);

    public bool IsEnable { get; private set; } = true;
    public bool IsAdsEnable { get; private set; } = true;

    /// <summary>The button's click.</summary>
    public event Action? onClick
    {
        add => Button.Clicked += value;
        remove => Button.Clicked -= value;
    }

    public void SetButtonEnable(bool enable)
    {
        IsEnable = enable;
        // A greyed button keeps taking the press, so a tap on it never falls through to a tube below.
        Icon.RaycastTarget = enable;
        Button.Interactable = enable;
        Refresh();
    }

    public void SetAdsVisibility(bool visible)
    {
        BadgeText?.Node.SetActive(visible);
        BadgeBackground.Node.SetActive(visible);
        BadgeIcon.Node.SetActive(visible);
        Refresh();
    }

    public void SetAdsEnable(bool enable)
    {
        IsAdsEnable = enable;
        Refresh();
    }

    /// <summary>Shows a booster as the screens do: enabled, badge shown, badge active.</summary>
    public void Show(IBoosterStrategy booster)
    {
        SetButtonEnable(booster.IsAvailable);
        SetAdsVisibility(booster.IsCanUseAds);
        SetAdsEnable(booster.IsEnableAds);
    }

    private void Refresh()
    {
        var main = IsEnable ? EnableColor : DisableColor;
        if (Caption != null) Caption.Color = main;
        Icon.Color = main;
        var badge = IsAdsEnable ? EnableColor : DisableColor;
        if (BadgeText != null) BadgeText.Color = badge;
        BadgeIcon.Color = badge;
        BadgeBackground.Color = IsAdsEnable ? AdsColor : DarkColor;
    }
}
