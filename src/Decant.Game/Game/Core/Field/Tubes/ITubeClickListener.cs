/*
 * Receives a click on a tube, with that tube as argument.
 */
namespace Game.Core.Field.Tubes;

public interface ITubeClickListener
{
    void OnTubeClick(ITube tube);
}
