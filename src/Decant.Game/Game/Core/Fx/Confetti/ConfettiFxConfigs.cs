using Platform.Randomness;

namespace Game.Core.Fx.Confetti;

/// <summary>The shows of each type, in asset order.</summary>
public sealed class ConfettiFxConfigs : IConfettiFxConfigs
{
    private readonly Dictionary<EConfettiFxScriptType, List<ScriptModel>> _scripts = new();
    private readonly IRandomSource _random;

    public ConfettiFxConfigs(ConfettiFxConfigAssets assets, IRandomSource random)
    {
        _random = random;
        foreach (var model in assets.Items)
        {
            if (!_scripts.TryGetValue(model.ScriptType, out var list))
                _scripts.Add(model.ScriptType, list = new List<ScriptModel>());
            list.Add(model);
        }
    }

    public ScriptItem[] GetRandom(EConfettiFxScriptType scriptType)
    {
        if (!_scripts.TryGetValue(scriptType, out var list))
            throw new KeyNotFoundException($"No confetti show is configured for {scriptType}.");
        return list[_random.Range(0, int.MaxValue) % list.Count].Scripts;
    }
}
