using Game.Core.Levels;
using Microsoft.Extensions.DependencyInjection;
using Platform.Composition;
using Platform.Logging;
using Platform.Randomness;
using Platform.Serialization;
using Platform.Storage;

namespace Develop.LevelExport;

/// <summary>
/// What a scene gets from the platform and its mode installer, as far as the levels need it, for the export
/// that runs without a scene: the save as a read-only store, a log, the record serializer, a random source
/// and the tile colours.
/// </summary>
public sealed class LevelExportInstaller : IInstaller
{
    private readonly IPreferenceStore _save;
    private readonly ILog _log;

    public LevelExportInstaller(IPreferenceStore save, ILog log)
    {
        _save = save;
        _log = log;
    }

    public void Install(IServiceCollection services)
    {
        services.BindInstance(_save);
        services.BindInstance(_log);
        services.BindInstance<IJsonRecordSerializer>(new JsonRecordSerializer());
        services.BindInstance<IRandomSource>(new RandomSource());
        services.BindInterfacesTo<TilesDatabase>();
        services.BindInterfacesTo<Game.Common.Data.StoredDataNotice>();
    }
}
