namespace Platform.Assets;

/// <summary>
/// An authored asset whose values the game can only deal with inside limits (a tube's size, a list that must
/// not be empty). The loader calls <see cref="Check"/> right after reading the file, so a value out of its
/// limits stops the start with the file and the member named, before anything is built from it.
/// </summary>
public interface ICheckedAsset
{
    void Check(AssetCheck check);
}
