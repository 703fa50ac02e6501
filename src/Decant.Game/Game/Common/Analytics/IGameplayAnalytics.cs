namespace Game.Common.Analytics;

/// <summary>Button presses of the gameplay windows, by place and button.</summary>
public interface IGameplayAnalytics
{
    void OnClickButton(string place, string button);
}
