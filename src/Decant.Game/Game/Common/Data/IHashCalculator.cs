namespace Game.Common.Data;

public interface IHashCalculator
{
    /// <summary>The MD5 of the text's UTF-8 bytes as 32 lower-case hexadecimal digits.</summary>
    string GetMD5(string text);
}
