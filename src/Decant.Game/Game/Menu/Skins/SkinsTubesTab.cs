using Game.Common.Data.Storages;
using Game.Common.Translate;
using Game.Core.Field.Skins;
using Platform.Rendering;

namespace Game.Menu.Skins;

/// <summary>
/// The tube skins: never sold, won through the prize bar. A skin won while the grid exists joins it at
/// once; the mark stays on the skin in use until the player applies the new one.
/// </summary>
public sealed class SkinsTubesTab : SkinsTab<ETubeSkin>, ISkinsEventListener
{
    private readonly ISettingsStorage _settingsStorage;
    private readonly IFieldReskiner _fieldReskiner;
    private readonly ITubeSkinsDatabase _tubeSkinsDatabase;
    private readonly ITranslator _translator;

    public SkinsTubesTab(SkinsTubesTabView view, IShopTubesPanel panel, ISettingsStorage settingsStorage, IFieldReskiner fieldReskiner,
        ITubeSkinsDatabase tubeSkinsDatabase, ITranslator translator) : base(view, panel)
    {
        _settingsStorage = settingsStorage;
        _fieldReskiner = fieldReskiner;
        _tubeSkinsDatabase = tubeSkinsDatabase;
        _translator = translator;
    }

    public override ESkinType Type => ESkinType.Tubes;

    public override int PriceUnlock => 0;

    public override bool Available => false;

    public override (Sprite? Sprite, Color Tint) Icon
    {
        get
        {
            var skin = _tubeSkinsDatabase.Get(Selected);
            return (skin.Barrel, skin.Color);
        }
    }

    protected override ETubeSkin Selected => _settingsStorage.TubeSkin;

    // With no open button, the page must say where tubes come from.
    protected override string? Caption => _translator.Get("Skins.Tubes.Caption");

    public void OnSkinOpen(SkinSignal signal)
    {
        if (!IsInitialized || signal.SkinType != ESkinType.Tubes || signal.Args is not ETubeSkin skin) return;
        Panel.Add(skin);
        Panel.Select(Selected);
    }

    public override void Select(ETubeSkin skin)
    {
        Panel.Select(skin);
        _fieldReskiner.Reskin(skin);
    }
}
