using Platform.Assets;
using System.Text.Json.Serialization;

namespace Game.Common.Offerwall;

/// <summary>The offer the banner promotes after a won level, and how often it may come.</summary>
public sealed class OfferwallSettings : ICheckedAsset
{
    public bool Enable;

    /// <summary>The offer's name in analytics.</summary>
    public string Name = "";

    /// <summary>Translation key of the banner's title.</summary>
    public string Title = "";

    /// <summary>Translation keys of the texts the banner cycles through.</summary>
    public string[] Descriptions = [];

    /// <summary>The name of the offer's icon among <see cref="OfferwallIcons"/>.</summary>
    public string Icon = "";

    public int MinLevelShow;
    public int MaxCounter;
    public int IntervalLevels;

    [JsonInclude] private string _urlGooglePlay = "";
    [JsonInclude] private string _urlAppStore = "";

    /// <summary>The store page a tap opens.</summary>
    [JsonIgnore] public string UrlApplicationOffer => _urlGooglePlay;

    /// <summary>The page on the other mobile store; nothing on the desktop opens it.</summary>
    [JsonIgnore] public string UrlAppStore => _urlAppStore;

    public void Check(AssetCheck check)
    {
        check.NotEmpty(nameof(Descriptions), Descriptions);
        check.Range(nameof(MinLevelShow), MinLevelShow, 0, int.MaxValue);
        check.Range(nameof(MaxCounter), MaxCounter, 0, int.MaxValue);
        check.Range(nameof(IntervalLevels), IntervalLevels, 1, int.MaxValue);
    }
}
