namespace Game.Core.Fx.Confetti;

public interface IConfettiFxConfigs
{
    /// <summary>The bursts of one show of the type, chosen at random; a type without shows is a configuration error.</summary>
    ScriptItem[] GetRandom(EConfettiFxScriptType scriptType);
}
