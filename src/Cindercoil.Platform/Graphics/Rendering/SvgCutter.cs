/*
 * Builds a small standalone SVG from a large one: Isolate copies a top-level element, found by id,
 * into a new root beside a defs element. Dependencies fills those defs by following references
 * from the copy and the style sheets until no new id turns up. The lookups are built once from the
 * source tree, which is only read here and must not change afterwards.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Cindercoil.Platform;

/// <summary>Cuts one picture or limb out of an SVG file, as a document that holds only what it needs.</summary>
internal sealed partial class SvgCutter(XElement root)
{
    private readonly ILookup<string, XElement> named = root.Descendants().ToLookup(IdOf);
    private readonly XElement[] styles = [.. root.Descendants(root.Name.Namespace + "style")];

    public string Cut(string id, Vector2 size)
    {
        // Reading an XML tree tidies it, so even readers must take turns.
        lock (root)
            return Isolate(id, size).ToString(SaveOptions.DisableFormatting);
    }

    private XElement Isolate(string id, Vector2 size)
    {
        // A gradient or clip path may share its name with a picture.
        var part = named[id].First(element => element.Parent == root && element.Name.LocalName is "svg" or "g");
        // A deep copy, so the edits below leave the source tree as it was for the next cut.
        var cut = new XElement(part);
        cut.SetAttributeValue("id", null);
        bool isPicture = part.Name.LocalName == "svg";
        if (isPicture)
            cut.Attributes().Where(attribute => attribute.Name == "x" || attribute.Name == "y").Remove();

        var document = new XElement(root.Name, root.Attributes());
        if (isPicture)
        {
            // A picture now starts at the origin of a document of the given size, while a limb
            // keeps the root's own frame.
            document.SetAttributeValue("viewBox", null);
            document.SetAttributeValue("width", size.X);
            document.SetAttributeValue("height", size.Y);
        }

        document.Add(new XElement(root.Name.Namespace + "defs", styles, Dependencies([cut, .. styles], part)), cut);
        return document;
    }

    private List<XElement> Dependencies(List<XElement> users, XElement part)
    {
        var needed = new List<XElement>();
        // Ids defined inside the copy resolve there, so they count as seen from the start.
        var seen = users[0].Descendants().Select(IdOf).ToHashSet();
        var unread = new Queue<XElement>(users);
        while (unread.TryDequeue(out var user))
        {
            foreach (Match reference in Reference().Matches(user.ToString(SaveOptions.DisableFormatting)))
            {
                string id = reference.Groups[1].Value;
                if (!seen.Add(id) || named[id].FirstOrDefault(element => element != part) is not { } target)
                    continue;
                needed.Add(target);
                unread.Enqueue(target);
            }
        }

        // A target nested in another comes along with it, and listing both would define its id
        // twice.
        return needed.FindAll(element => !element.Ancestors().Any(needed.Contains));
    }

    private static string IdOf(XElement element) => (string?)element.Attribute("id") ?? "";

    [GeneratedRegex("""(?:url\('?|href=")#([\w.:-]+)""")]
    private static partial Regex Reference();
}
