namespace Platform.Scenes;

/// <summary>Handle of a loaded scene. The default value is "no scene" (before the first load).</summary>
public readonly record struct Scene(int Handle, string Name)
{
    public bool IsValid => Handle != 0;

    public override string ToString() => IsValid ? $"{Name} (#{Handle})" : "(none)";
}
