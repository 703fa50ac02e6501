namespace Package;

/// <summary>Publishes the game for one target: self-contained, stamped with the version (and on Windows the icon).</summary>
public static class Publisher
{
    /// <summary>Publishes into <paramref name="folder"/> and returns it.</summary>
    /// <param name="windowsIcon">The <c>.ico</c> that Windows shows for <c>Decant.exe</c> (Windows targets only).</param>
    public static string Publish(string repository, PackageTarget target, string version, string folder, string? windowsIcon)
    {
        if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
        var arguments = new List<string>
        {
            "publish", Path.Combine(repository, "src", "Decant.App", "Decant.App.csproj"),
            "-c", "Release", "-r", target.RuntimeId, "-o", folder, "-nologo",
            "-p:Version=" + version, "-p:Product=" + ProductInfo.Name, "-p:Company=" + ProductInfo.Developer,
            "-p:AssemblyTitle=" + ProductInfo.Name, "-p:Description=" + ProductInfo.Summary,
            // Debug symbols are for developers (and the API docs, removed below); the download stays lean.
            "-p:DebugType=none",
        };
        if (windowsIcon != null) arguments.Add("-p:ApplicationIcon=" + windowsIcon);
        Tool.Run("dotnet", arguments, repository);
        foreach (var leftover in Directory.EnumerateFiles(folder, "*.xml", SearchOption.TopDirectoryOnly)
                     .Where(f => File.Exists(Path.ChangeExtension(f, ".dll"))))
            File.Delete(leftover);
        return folder;
    }

    /// <summary>The repository this tool belongs to: the nearest folder above that holds Decant.sln.</summary>
    public static string FindRepository(string start)
    {
        for (var folder = new DirectoryInfo(start); folder != null; folder = folder.Parent)
            if (File.Exists(Path.Combine(folder.FullName, "Decant.sln"))) return folder.FullName;
        throw new DirectoryNotFoundException($"no Decant.sln above {start}: run the tool from the repository");
    }
}
