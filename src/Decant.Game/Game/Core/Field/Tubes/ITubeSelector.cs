namespace Game.Core.Field.Tubes;

public interface ITubeSelector
{
    /// <summary>The selected (lifted) tube, or null.</summary>
    ITube? SelectTube { get; }

    /// <summary>Lowers the selected tube, if any.</summary>
    void Unselect();

    /// <summary>Forgets the selection without animating.</summary>
    void Reset();
}
