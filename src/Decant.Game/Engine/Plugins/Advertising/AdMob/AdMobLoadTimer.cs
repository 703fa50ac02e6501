namespace Engine.Plugins.Advertising.AdMob;

/// <summary>A one-shot countdown to the next load: armed at zero or more, it fires once when it runs below zero.</summary>
internal struct AdMobLoadTimer
{
    private float _time;

    public AdMobLoadTimer() => _time = -1f;

    public readonly bool IsArmed => _time >= 0f;

    public void Arm(float seconds) => _time = seconds;

    /// <summary>True on the frame the armed timer runs out.</summary>
    public bool Tick(float deltaTime)
    {
        if (_time < 0f) return false;
        _time -= deltaTime;
        return _time < 0f;
    }
}
