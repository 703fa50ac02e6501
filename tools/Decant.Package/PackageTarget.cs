namespace Package;

/// <summary>The systems a package is made for.</summary>
public enum EPackageSystem
{
    Linux,
    Windows,
    MacOS,
}

/// <summary>One package: a system and the .NET runtime identifier its build is published for.</summary>
public sealed record PackageTarget(EPackageSystem System, string RuntimeId, string Label)
{
    public static readonly PackageTarget LinuxX64 = new(EPackageSystem.Linux, "linux-x64", "linux-x64");
    public static readonly PackageTarget WindowsX64 = new(EPackageSystem.Windows, "win-x64", "windows-x64");
    public static readonly PackageTarget MacArm64 = new(EPackageSystem.MacOS, "osx-arm64", "macos-arm64");
    public static readonly PackageTarget MacX64 = new(EPackageSystem.MacOS, "osx-x64", "macos-x64");

    public static readonly IReadOnlyList<PackageTarget> All = [LinuxX64, WindowsX64, MacArm64, MacX64];

    /// <summary>The package's file name: Linux names files in lower case, the others after the product.</summary>
    public string FileName(string version) => System switch
    {
        EPackageSystem.Linux => $"decant-{version}-{Label}.tar.gz",
        _ => $"Decant-{version}-{Label}.zip",
    };
}
