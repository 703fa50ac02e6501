namespace Platform.Services;

/// <summary>The language of the device.</summary>
public interface ISystemLanguage
{
    SystemLanguage Current { get; }
}
