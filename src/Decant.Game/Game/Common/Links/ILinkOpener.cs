namespace Game.Common.Links;

/// <summary>
/// Opens the game's web pages and its feedback mail. Where nothing on the machine can open an address, the
/// player is told so and offered the address to copy, instead of nothing happening.
/// </summary>
public interface ILinkOpener
{
    void Open(string url);
}
