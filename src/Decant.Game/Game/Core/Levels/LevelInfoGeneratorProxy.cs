using Engine.Mediators;
using Game.Common.Data.Storages;

namespace Game.Core.Levels;

/// <summary>
/// Chooses the generator once per player and keeps it: whoever had passed level 350 when the choice was
/// first made stays on the old generator, so levels they may have seen never change under them.
/// </summary>
public sealed class LevelInfoGeneratorProxy : ILevelInfoGenerator, IInitializable
{
    private const int LastLevelForNewGenerator = 350;

    private readonly LevelInfoGeneratorNew _newGenerator;
    private readonly LevelInfoGeneratorOld _oldGenerator;
    private readonly IConfigsStorage _configs;
    private readonly IProgressStorage _progress;

    public LevelInfoGeneratorProxy(LevelInfoGeneratorNew newGenerator, LevelInfoGeneratorOld oldGenerator,
        IConfigsStorage configs, IProgressStorage progress)
    {
        _newGenerator = newGenerator;
        _oldGenerator = oldGenerator;
        _configs = configs;
        _progress = progress;
    }

    public void Initialize() => Choose();

    public LevelInfo Generate(int number)
    {
        Choose();
        return _configs.GenerateType == EGeneratorType.New
            ? _newGenerator.Generate(number)
            : _oldGenerator.Generate(number);
    }

    private void Choose()
    {
        if (_configs.GenerateType != EGeneratorType.None)
            return;
        _configs.GenerateType = _progress.LastLevel <= LastLevelForNewGenerator ? EGeneratorType.New : EGeneratorType.Old;
    }
}
