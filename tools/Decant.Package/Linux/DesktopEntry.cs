namespace Package.Linux;

/// <summary>The launcher desktops list the game under (<c>org.decant.Decant.desktop</c>).</summary>
public static class DesktopEntry
{
    public const string FileName = ProductInfo.AppId + ".desktop";

    /// <summary>
    /// The entry as packaged: it starts <c>decant</c> from the PATH; install.sh writes the installed game's full
    /// path over the Exec and TryExec lines.
    /// </summary>
    public static string Write() =>
        $"""
        [Desktop Entry]
        Type=Application
        Version=1.4
        Name={ProductInfo.Name}
        GenericName={ProductInfo.GenericName}
        Comment={ProductInfo.Summary}
        Icon={ProductInfo.AppId}
        TryExec={ProductInfo.Executable}
        Exec={ProductInfo.Executable}
        Terminal=false
        Categories=Game;LogicGame;
        Keywords=puzzle;sort;balls;water;tubes;colour;color;
        StartupNotify=true
        StartupWMClass={ProductInfo.WindowClass}

        """;
}
