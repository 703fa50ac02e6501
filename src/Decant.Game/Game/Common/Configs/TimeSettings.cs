using System.Text.Json.Serialization;

namespace Game.Common.Configs;

/// <summary>Delays from TimeSettings.json; a value the asset leaves out keeps the one below.</summary>
public sealed class TimeSettings : ITimeSettings
{
    [JsonInclude] private float _waitForTileFall = 0.5f;
    [JsonInclude] private float _waitShowNoMove = 5;
    [JsonInclude] private float _waitShowTutorial = 1;
    [JsonInclude] private float _timeoutAdsRefresh = 1;

    [JsonIgnore] public float WaitForTileFall => _waitForTileFall;
    [JsonIgnore] public float WaitShowNoMove => _waitShowNoMove;
    [JsonIgnore] public float WaitShowTutorial => _waitShowTutorial;
    [JsonIgnore] public float TimeoutAdsRefresh => _timeoutAdsRefresh;
}
