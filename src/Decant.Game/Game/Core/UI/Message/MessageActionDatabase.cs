/*
 * Indexes the actions by their own MessageType at construction, so a duplicate fails there, while
 * a type without an action fails only when Get asks for it.
 */
namespace Game.Core.UI.Message;

/// <summary>Every message action by its type; two actions of one type stop the scene's start.</summary>
public sealed class MessageActionDatabase : IMessageActionDatabase
{
    private readonly Dictionary<EMessageType, IMessageAction> _dictionary = new();

    public MessageActionDatabase(IEnumerable<IMessageAction> actions)
    {
        // TryAdd returns false on a repeated type instead of replacing the first action.
        foreach (var action in actions)
            if (!_dictionary.TryAdd(action.MessageType, action))
                throw new ArgumentException($"Two message actions of type {action.MessageType}.", nameof(actions));
    }

    public IMessageAction Get(EMessageType messageType) =>
        _dictionary.TryGetValue(messageType, out var action)
            ? action
            : throw new ArgumentOutOfRangeException(nameof(messageType), $"There is no message action of type {messageType}.");
}
