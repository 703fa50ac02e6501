namespace Game.Core.Field.Table;

/// <summary>The falling sound of the table fill: requests that come faster than it can play are merged.</summary>
public interface ITableSoundAnimator
{
    void Play();
}
