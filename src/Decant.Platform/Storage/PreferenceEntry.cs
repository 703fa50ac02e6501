using System.Text;

namespace Platform.Storage;

/// <summary>
/// One value of the file store, kept as UTF-8 bytes in a buffer that is reused when the value changes, with its
/// string made only when someone reads it: the game's saves replace the same few values again and again.
/// </summary>
internal sealed class PreferenceEntry
{
    private byte[] _bytes;
    private int _length;
    private string? _text;

    public PreferenceEntry(string text)
    {
        _bytes = Encoding.UTF8.GetBytes(text);
        _length = _bytes.Length;
        _text = text;
    }

    public PreferenceEntry(ReadOnlySpan<byte> utf8)
    {
        _bytes = utf8.ToArray();
        _length = _bytes.Length;
    }

    public ReadOnlySpan<byte> Bytes => _bytes.AsSpan(0, _length);

    public string Text => _text ??= Encoding.UTF8.GetString(_bytes, 0, _length);

    /// <summary>Takes the new text; false when it is the text held already.</summary>
    public bool Set(string text)
    {
        if (_text != null ? string.Equals(_text, text, StringComparison.Ordinal) : Utf8Text.Equals(text, Bytes)) return false;
        var length = Encoding.UTF8.GetByteCount(text);
        Reserve(length);
        _length = Encoding.UTF8.GetBytes(text.AsSpan(), _bytes);
        _text = text;
        return true;
    }

    /// <summary>Takes the new text; false when it is the text held already.</summary>
    public bool Set(ReadOnlySpan<byte> utf8)
    {
        if (utf8.SequenceEqual(Bytes)) return false;
        Reserve(utf8.Length);
        utf8.CopyTo(_bytes);
        _length = utf8.Length;
        _text = null;
        return true;
    }

    private void Reserve(int length)
    {
        // Room to grow: a level's table gets longer as tubes are added.
        if (_bytes.Length < length)
            _bytes = new byte[Math.Max(length, _bytes.Length * 2)];
    }
}
