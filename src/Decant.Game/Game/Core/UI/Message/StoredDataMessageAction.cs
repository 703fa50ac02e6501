using Game.Common.Data;
using Game.Common.Translate;
using Platform.Storage;

namespace Game.Core.UI.Message;

/// <summary>
/// Tells the player that the saved progress could not all be used, so that a level or coins that went back are
/// not a mystery, and where the copy of the save as it was found is; its one button only closes it.
/// </summary>
public sealed class StoredDataMessageAction : IMessageAction, IStoredDataMessageAction
{
    private readonly ITranslator _translator;
    private EStoredDataDamage _damage = EStoredDataDamage.Repaired;
    private string? _copyPath;

    public StoredDataMessageAction(ITranslator translator) => _translator = translator;

    public string Title => _translator.Get("Save.Title");

    public string Message
    {
        get
        {
            var what = _damage == EStoredDataDamage.Reset ? _translator.Get("Save.Reset") : _translator.Get("Save.Repaired");
            // The folder, not the whole file name: it fits the dialog, and the copy is the one file there named so.
            return _copyPath == null ? what : what + "\n" + _translator.Get("Save.Copy", ShownPath.FolderOf(_copyPath));
        }
    }

    public EMessageType MessageType => EMessageType.StoredDataRepaired;
    public EMessageBoxButtons MessageBoxButtons => EMessageBoxButtons.OK;
    public EDialogResult PrefferedResult => EDialogResult.Ok;

    public void Tell(EStoredDataDamage damage, string? copyPath)
    {
        _damage = damage;
        _copyPath = copyPath;
    }

    public void OnDialogResult(EDialogResult dialogResult)
    {
    }
}
