namespace Game.Common.Data;

/// <summary>Text to bytes and back. Declared for a binary save format; nothing implements it yet.</summary>
public interface IObjectBinarySerializer
{
    byte[] ToBytes(string input);

    string ToText(byte[] input);
}
