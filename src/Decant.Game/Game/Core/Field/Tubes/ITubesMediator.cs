/*
 * Takes the three tube events: click, jump and push.
 */
namespace Game.Core.Field.Tubes;

public interface ITubesMediator
{
    void Click(ITube tube);
    void Jumped(ITube tube);
    void Pushed(ITube tube);
}
