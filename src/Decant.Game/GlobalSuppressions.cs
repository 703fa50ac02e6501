// The one place for the game's analyzer suppressions. Each keeps a name or a member that the game's design or
// its stored data fixes, though nothing in this build reads it yet.

using System.Diagnostics.CodeAnalysis;

// Saved settings: the music and sound flags are written beside the volumes because older saves carry them;
// the volumes are what the game reads.
[assembly: SuppressMessage("Style", "IDE0052", Scope = "member",
    Target = "~F:Game.Common.Data.Storages.SettingsStorage._isMusic", Justification = "Stored member of the save.")]
[assembly: SuppressMessage("Style", "IDE0052", Scope = "member",
    Target = "~F:Game.Common.Data.Storages.SettingsStorage._isSound", Justification = "Stored member of the save.")]

// The booster button's click event keeps the name the game's design gives it.
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member",
    Target = "~E:Game.Core.Boosters.ButtonAdvertisment.onClick", Justification = "The design's name for the event.")]

// The idle remote-configuration channel holds what a remote source would request and update, as the game's design
// gives it; there is no remote source, so nothing reads these fields. They go if the channel is ever dropped.
[assembly: SuppressMessage("Style", "IDE0052", Scope = "member",
    Target = "~F:Engine.Plugins.RemoteConfigs.RemoteConfigsReceiver._configs", Justification = "Held for a remote source; none exists.")]
[assembly: SuppressMessage("Style", "IDE0052", Scope = "member",
    Target = "~F:Engine.Plugins.RemoteConfigs.RemoteConfigsReceiver._channel", Justification = "Held for a remote source; none exists.")]
[assembly: SuppressMessage("Style", "IDE0052", Scope = "member",
    Target = "~F:Game.Common.RemoteConfigs.RemoteConfigHandler._gameConfigs", Justification = "Held for a remote source; none exists.")]
[assembly: SuppressMessage("Style", "IDE0052", Scope = "member",
    Target = "~F:Game.Common.RemoteConfigs.RemoteConfigHandler._rateAppConfigs", Justification = "Held for a remote source; none exists.")]
[assembly: SuppressMessage("Style", "IDE0052", Scope = "member",
    Target = "~F:Game.Common.RemoteConfigs.RemoteConfigHandler._remoteAppConfig", Justification = "Held for a remote source; none exists.")]

