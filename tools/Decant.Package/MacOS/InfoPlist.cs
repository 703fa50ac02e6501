/*
 * Turns a flat list of key and value pairs into the XML property list of the app bundle and
 * returns it as text, which MacPackage stores and PackageCheck later reads back.
 */
using System.Xml.Linq;

namespace Package.MacOS;

/// <summary>The <c>Info.plist</c> that makes a folder a macOS application bundle.</summary>
public static class InfoPlist
{
    /// <summary>
    /// Names the icon in the plist, its entry under Contents/Resources and the one PackageCheck
    /// looks for, so the three stay in step.
    /// </summary>
    public const string IconFile = "Decant.icns";

    /// <summary>
    /// With version 1.2.3-beta.1, the short version stays whole and CFBundleVersion becomes 1.2.3.
    /// </summary>
    public static string Write(string version, string minimumSystem)
    {
        // CFBundleVersion must be numbers and dots only; a pre-release tag stays in the short version.
        var numeric = version.Split('-')[0];
        var values = new (string Key, object Value)[]
        {
            ("CFBundleDevelopmentRegion", "en"),
            ("CFBundleDisplayName", ProductInfo.Name),
            ("CFBundleExecutable", ProductInfo.Executable),
            ("CFBundleIconFile", IconFile),
            ("CFBundleIdentifier", ProductInfo.AppId),
            ("CFBundleInfoDictionaryVersion", "6.0"),
            ("CFBundleName", ProductInfo.Name),
            ("CFBundlePackageType", "APPL"),
            ("CFBundleShortVersionString", version),
            ("CFBundleVersion", numeric),
            ("LSApplicationCategoryType", "public.app-category.puzzle-games"),
            ("LSMinimumSystemVersion", minimumSystem),
            ("NSHighResolutionCapable", true),
            ("NSHumanReadableCopyright", ProductInfo.Developer),
        };
        var dict = new XElement("dict");
        foreach (var (key, value) in values)
        {
            dict.Add(new XElement("key", key));
            // A plist boolean is an empty element named true or false, not text. The value must
            // directly follow its key, since position alone pairs them.
            dict.Add(value is bool flag ? new XElement(flag ? "true" : "false") : new XElement("string", value));
        }
        var plist = new XElement("plist", new XAttribute("version", "1.0"), dict);
        // XElement's text form has neither declaration nor doctype, so both are put in front by
        // hand.
        return "<?xml version=\"1.0\" encoding=\"UTF-8\"?>\n" +
               "<!DOCTYPE plist PUBLIC \"-//Apple//DTD PLIST 1.0//EN\" \"http://www.apple.com/DTDs/PropertyList-1.0.dtd\">\n" +
               plist + "\n";
    }
}
