/*
 * Parses the arguments, makes the packages and reports the outcome as an exit code: 0 for success
 * or help, 2 for arguments not understood, 1 for the failures listed in the catch filter.
 */
using Package;

var (options, error) = PackageOptions.Parse(args);
if (options is null)
{
    if (error is null)
    {
        Console.WriteLine(PackageOptions.Usage);
        return 0;
    }
    Console.Error.WriteLine($"package: {error}");
    Console.Error.WriteLine(PackageOptions.Usage);
    return 2;
}
try
{
    // The search climbs from the current folder, so any subfolder of the repository will do.
    var repository = Publisher.FindRepository(Environment.CurrentDirectory);
    PackageCommand.Run(options, repository, Console.Out);
    return 0;
}
catch (Exception e) when (e is IOException or InvalidOperationException or TimeoutException or UnauthorizedAccessException
                              or Platform.Text.FontNotFoundException)
{
    Console.Error.WriteLine($"package: {e.Message}");
    return 1;
}
