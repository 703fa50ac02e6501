// The one place for the game's analyzer suppressions. Each keeps a name or a member that the game's design or
// its stored data fixes, though nothing in this build reads it yet.

using System.Diagnostics.CodeAnalysis;

// Saved settings: the music and sound flags are written beside the volumes because older saves carry them;
// the volumes are what the game reads.
[assembly: SuppressMessage("Style", "IDE0052", Scope = "member",
    Target = "~F:Game.Common.Data.Storages.SettingsStorage._isMusic", Justification = "Stored member of the save.")]
[assembly: SuppressMessage("Style", "IDE0052", Scope = "member",
    Target = "~F:Game.Common.Data.Storages.SettingsStorage._isSound", Justification = "Stored member of the save.")]

// Remote configuration keeps its designed dependencies: with no remote source nothing is requested or applied,
// and a source would use exactly these.
[assembly: SuppressMessage("Style", "IDE0052", Scope = "member",
    Target = "~F:Engine.Plugins.RemoteConfigs.RemoteConfigsReceiver._configs", Justification = "Read by a remote source.")]
[assembly: SuppressMessage("Style", "IDE0052", Scope = "member",
    Target = "~F:Engine.Plugins.RemoteConfigs.RemoteConfigsReceiver._channel", Justification = "Read by a remote source.")]
[assembly: SuppressMessage("Style", "IDE0052", Scope = "member",
    Target = "~F:Game.Common.RemoteConfigs.RemoteConfigHandler._gameConfigs", Justification = "Read by a remote source.")]
[assembly: SuppressMessage("Style", "IDE0052", Scope = "member",
    Target = "~F:Game.Common.RemoteConfigs.RemoteConfigHandler._rateAppConfigs", Justification = "Read by a remote source.")]
[assembly: SuppressMessage("Style", "IDE0052", Scope = "member",
    Target = "~F:Game.Common.RemoteConfigs.RemoteConfigHandler._remoteAppConfig", Justification = "Read by a remote source.")]

// The compatibility pass asks for the storages loader only so that the container loads the storages first.
[assembly: SuppressMessage("Style", "IDE0060", Scope = "member",
    Target = "~M:Game.Common.Compatibility.CompatibilityController.#ctor(Game.Common.Data.Storages.IGameStorage,Game.Common.Data.IDefaultStoragesDatabase,Game.Common.Data.IStoragesLoader)",
    Justification = "An ordering dependency: the storages are loaded before the pass runs.")]
[assembly: SuppressMessage("Style", "IDE0060", Scope = "member",
    Target = "~M:Game.Common.Compatibility.ModesCompatibilityController.#ctor(Game.Common.Modes.ModeProgressStorages,Game.Common.Data.Storages.IGameStorage,Game.Common.Data.Storages.ISettingsStorage,Game.Common.Modes.ICurrentModeInfo,Game.Common.Data.IDefaultStoragesDatabase,Platform.Storage.IPreferenceStore,Platform.Serialization.IJsonRecordSerializer,Platform.Logging.ILog,Game.Common.Data.IStoragesLoader)",
    Justification = "An ordering dependency: the storages are loaded before the pass runs.")]
