namespace Game.Common.Data;

public interface IObjectStringSerializer
{
    /// <summary>A new object of <paramref name="type"/> read from <paramref name="input"/>.</summary>
    object ToObject(string input, Type type);

    string ToString(object input);
}
