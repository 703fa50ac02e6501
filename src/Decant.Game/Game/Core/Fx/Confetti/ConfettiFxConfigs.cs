/*
 * Groups the configured shows by type once, at construction, then answers each request with the
 * bursts of one show drawn from that type's group.
 */
using Platform.Randomness;

namespace Game.Core.Fx.Confetti;

/// <summary>The shows of each type, in asset order.</summary>
public sealed class ConfettiFxConfigs : IConfettiFxConfigs
{
    private readonly Dictionary<EConfettiFxScriptType, List<ScriptModel>> _scripts;
    private readonly IRandomSource _random;

    public ConfettiFxConfigs(ConfettiFxConfigAssets assets, IRandomSource random)
    {
        _random = random;
        _scripts = assets.Items.GroupBy(m => m.ScriptType).ToDictionary(g => g.Key, g => g.ToList());
    }

    public ScriptItem[] GetRandom(EConfettiFxScriptType scriptType)
    {
        if (!_scripts.TryGetValue(scriptType, out var list))
            throw new KeyNotFoundException($"No confetti show is configured for {scriptType}.");
        // GroupBy makes no empty group, so the remainder is a valid index: a draw of 7 among 3
        // shows picks index 1.
        return list[_random.Range(0, int.MaxValue) % list.Count].Scripts;
    }
}
