namespace Develop.LevelExport;

/// <summary>One exported level: the tube capacity, the tube count and every tube's pieces.</summary>
[Serializable]
public sealed class Field
{
    public int Size;
    public int Barrels;
    public Tube[] t = [];

    /// <summary>The colours of one tube, bottom first; empty for an empty tube.</summary>
    [Serializable]
    public sealed class Tube
    {
        public byte[] a = [];
    }
}
