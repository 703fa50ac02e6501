/*
 * Supplies a built level for a number: the authored entry when the list reaches that far, a
 * generated one otherwise; the same builder turns either into a Level.
 */
namespace Game.Core.Levels;

public sealed class LevelProvider : ILevelProvider
{
    private readonly LevelsInfoDatabaseAssets _assets;
    private readonly ILevelBuilder _builder;
    private readonly ILevelInfoGenerator _generator;

    public LevelProvider(LevelsInfoDatabaseAssets assets, ILevelBuilder builder, ILevelInfoGenerator generator)
    {
        _assets = assets;
        _builder = builder;
        _generator = generator;
    }

    public Level Get(int number)
    {
        // With 10 authored entries, number 9 comes from the list and 10 is generated.
        var info = number < _assets.Levels.Count ? _assets.Levels[number] : _generator.Generate(number);
        return _builder.Build(number, info);
    }
}
