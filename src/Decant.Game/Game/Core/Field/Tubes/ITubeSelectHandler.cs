/*
 * Entry point for a tap on a tube, given that tube.
 */
namespace Game.Core.Field.Tubes;

public interface ITubeSelectHandler
{
    void OnTubeClick(ITube tube);
}
