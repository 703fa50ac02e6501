namespace Platform.Services;

/// <summary>Ends the application after the current frame.</summary>
public interface IApplicationQuit
{
    void Quit();
}
