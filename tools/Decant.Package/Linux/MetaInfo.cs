/*
 * Turns the ProductInfo texts and one release's version, date, notes and screenshots into
 * AppStream XML, returned as a string. Write builds the whole tree with LINQ to XML, which escapes
 * characters such as & and < in the texts, and then puts the XML declaration in front.
 * LinuxPackage places the result under share/metainfo, beside the desktop entry that the
 * launchable element names.
 */
using System.Globalization;
using System.Xml.Linq;

namespace Package.Linux;

/// <summary>The AppStream description software centres show for the game (<c>org.decant.Decant.metainfo.xml</c>).</summary>
public static class MetaInfo
{
    /// <summary>
    /// The id element and the desktop file's name are built from the same AppId, so the three
    /// change together.
    /// </summary>
    public const string FileName = ProductInfo.AppId + ".metainfo.xml";

    /// <summary>
    /// DesktopEntry carries a longer keyword list of its own; a change here does not reach it.
    /// </summary>
    private static readonly string[] Keywords = ["puzzle", "sort", "balls", "water"];

    /// <summary>A screenshot: its file name under the homepage's screenshots folder, and what it shows.</summary>
    public sealed record Screenshot(string FileName, string Caption, int Width, int Height);

    /// <summary>
    /// The first screenshot becomes the default one, so the list's order matters. The release notes
    /// go into one paragraph as plain text: markup in them is escaped, and blank lines do not start
    /// new paragraphs.
    /// </summary>
    public static string Write(string version, DateOnly date, string releaseNotes, IReadOnlyList<Screenshot> screenshots)
    {
        var description = new XElement("description",
            ProductInfo.Description.Select(p => new XElement("p", p)),
            new XElement("ul", ProductInfo.Features.Select(f => new XElement("li", f))));
        // LINQ to XML skips null content, which is how the screenshots element vanishes for an
        // empty list and how the type attribute is left off after the first screenshot. Image
        // addresses include the version: main.png of version 1.2.0 is expected at
        // /screenshots/1.2.0/main.png under the homepage, so the pictures have to be there for
        // each release.
        var component = new XElement("component", new XAttribute("type", "desktop-application"),
            new XElement("id", ProductInfo.AppId),
            new XElement("metadata_license", "CC0-1.0"),
            new XElement("project_license", "LicenseRef-proprietary"),
            new XElement("name", ProductInfo.Name),
            new XElement("summary", ProductInfo.Summary),
            new XElement("developer_name", ProductInfo.Developer),
            description,
            new XElement("launchable", new XAttribute("type", "desktop-id"), DesktopEntry.FileName),
            new XElement("url", new XAttribute("type", "homepage"), ProductInfo.Homepage),
            new XElement("categories", new XElement("category", "Game"), new XElement("category", "LogicGame")),
            new XElement("keywords", Keywords.Select(k => new XElement("keyword", k))),
            new XElement("provides", new XElement("binary", ProductInfo.Executable)),
            new XElement("supports", new XElement("control", "pointing"), new XElement("control", "keyboard")),
            new XElement("requires", new XElement("display_length", new XAttribute("compare", "ge"), "360")),
            new XElement("branding",
                new XElement("color", new XAttribute("type", "primary"), new XAttribute("scheme_preference", "light"), "#c9cff2"),
                new XElement("color", new XAttribute("type", "primary"), new XAttribute("scheme_preference", "dark"), "#1b2150")),
            // No violence, no chat, no purchases; the only advertising is the game's own house ads.
            new XElement("content_rating", new XAttribute("type", "oars-1.1"),
                new XElement("content_attribute", new XAttribute("id", "money-advertising"), "mild")),
            screenshots.Count == 0 ? null : new XElement("screenshots", screenshots.Select((s, i) =>
                new XElement("screenshot", i == 0 ? new XAttribute("type", "default") : null,
                    new XElement("caption", s.Caption),
                    new XElement("image", new XAttribute("type", "source"),
                        new XAttribute("width", s.Width.ToString(CultureInfo.InvariantCulture)),
                        new XAttribute("height", s.Height.ToString(CultureInfo.InvariantCulture)),
                        $"{ProductInfo.Homepage}/screenshots/{version}/{s.FileName}")))),
            new XElement("releases",
                new XElement("release", new XAttribute("version", version), new XAttribute("date", date.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture)),
                    new XElement("description", new XElement("p", releaseNotes)))));
        // XDocument.ToString leaves the declaration out, so it is joined on by hand. It names
        // UTF-8, which holds because ArchiveEntry.Text encodes the string that way.
        return new XDocument(new XDeclaration("1.0", "UTF-8", null), component).Declaration + "\n" + component + "\n";
    }
}
