/*
 * Reads an SVG file and describes the sprites in it, with their sizes, pivots and borders. Read is
 * the way in: it loads the file, decides between one sprite and a sheet, and has Describe check
 * each element's attributes. The resulting sources keep this object, and later call Isolate to get
 * a small document for drawing and Fault to report an error at an element's line. Nothing here
 * changes the loaded tree, which the sprites of a sheet share.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;

namespace Tarrowind.Content;

/// <summary>An art file: either one sprite, or a sheet whose top-level nested svg elements are a sprite each.</summary>
internal sealed partial class SvgFile
{
    private static readonly string[] Placement = ["id", "x", "y", "width", "height", "viewBox", "preserveAspectRatio"];

    private readonly string path;
    private readonly XElement root;
    private readonly Dictionary<string, XElement> byId = [];

    private SvgFile(string path)
    {
        this.path = path;
        try
        {
            // Without the line info, Fault could not tell where an element stands.
            root = XElement.Load(path, LoadOptions.SetLineInfo);
        }
        catch (XmlException fault)
        {
            throw new ContentException(path, fault.LineNumber, fault.Message);
        }

        // When an id occurs twice, the first element in the document keeps it.
        foreach (var id in root.Descendants().Attributes("id"))
            byId.TryAdd(id.Value, id.Parent!);
    }

    public string FullName => path;

    public static List<SpriteSource> Read(string artFolder, string path)
    {
        var file = new SvgFile(path);
        var name = Path.ChangeExtension(Path.GetRelativePath(artFolder, path), null).Replace('\\', '/');
        var folder = name[..(name.LastIndexOf('/') + 1)];
        // Only direct children with an id make a sheet. In Map/icons.svg a nested "coin" becomes
        // "Map/coin"; with no such child the whole file is "Map/icons".
        var nested = file.root.Elements(file.root.Name).Where(element => element.Attribute("id") is not null).ToList();
        return nested.Count == 0
            ? [file.Describe(name, file.root)]
            : nested.ConvertAll(element => file.Describe(folder + element.Attribute("id")!.Value, element));
    }

    public ContentException Fault(XElement where, string problem) => new(path, ((IXmlLineInfo)where).LineNumber, problem);

    /// <summary>A document of one sprite and just what it refers to, so that a sheet is not parsed once per sprite.</summary>
    public XElement Isolate(XElement sprite)
    {
        if (sprite == root)
            return root;

        var styles = root.Descendants(root.Name.Namespace + "style").ToList();
        // Style elements always come along, as their rules may apply by class or tag, which
        // References does not look for.
        var needed = new HashSet<XElement>([sprite, .. styles]);
        var pending = new Stack<XElement>(needed);
        while (pending.TryPop(out var element))
        {
            foreach (var id in References(element))
            {
                // Add returns false for an element already taken, so references that form a circle
                // still come to an end.
                if (byId.TryGetValue(id, out var target) && needed.Add(target))
                    pending.Push(target);
            }
        }

        // An element inside another needed one is copied with it, so listing it again would
        // duplicate it.
        var borrowed = needed.Where(element => element != sprite && !element.Ancestors().Any(needed.Contains));
        // The sheet's width, height and viewBox must stay out: the sprite's own are added below,
        // and XElement refuses two attributes of the same name.
        var inherited = root.Attributes().Where(a => !Placement.Contains(a.Name.LocalName) && a.Name != "style");
        var own = sprite.Attributes().Where(a => !Placement.Contains(a.Name.LocalName) && !a.IsNamespaceDeclaration);
        // Elements and attributes that already have a parent are copied when added here, so the
        // sheet stays intact.
        return new XElement(root.Name,
            inherited,
            sprite.Attributes().Where(a => a.Name.LocalName is "width" or "height" or "viewBox" or "preserveAspectRatio"),
            new XElement(root.Name.Namespace + "defs", borrowed),
            new XElement(root.Name.Namespace + "g", own, sprite.Elements()));
    }

    /// <summary>
    /// An href of "#glow" is rewritten as "url(#glow)" so that one pattern finds both forms; the
    /// element's text is searched too, for references in style rules.
    /// </summary>
    private static IEnumerable<string> References(XElement element) =>
        element.DescendantsAndSelf().Attributes()
            .Select(attribute => attribute.Name.LocalName == "href" ? $"url({attribute.Value})" : attribute.Value)
            .Append(element.Value)
            .SelectMany(text => Reference().Matches(text))
            .Select(match => match.Groups[1].Value);

    private SpriteSource Describe(string name, XElement element)
    {
        var size = new Vector2(Length(element, "width"), Length(element, "height"));
        // SVG measures y downwards and the pivot upwards: "50,50" in a sprite of 100 by 50 gives
        // (0.5, 0), the middle of the bottom edge. Without the attribute the pivot is the centre.
        var pivot = Numbers(element, "data-pivot", 2) is [var x, var y] ? new Vector2(x / size.X, 1 - y / size.Y) : new(0.5f);
        var border = Numbers(element, "data-slice", 4) is [var left, var top, var right, var bottom]
            ? new Insets(left, top, right, bottom)
            : default;
        if (border.Left + border.Right > size.X || border.Top + border.Bottom > size.Y)
            throw Fault(element, $"the borders of \"{name}\" are wider than the sprite");

        return new SpriteSource(new Sprite(name, size, pivot, border), this, element);
    }

    private float Length(XElement element, string attribute) =>
        Numbers(element, attribute, 1) is [> 0 and var length] ? length : throw Fault(element, $"a sprite needs a {attribute}");

    /// <summary>
    /// Gives null only when the attribute is absent; a wrong count or a bad number is a fault.
    /// </summary>
    private float[]? Numbers(XElement element, string attribute, int count)
    {
        if (element.Attribute(attribute) is not { Value: var text })
            return null;

        // "12px, 8px" gives 12 and 8. A word that is no number becomes NaN, which the check for
        // finite values then rejects.
        var numbers = text.Replace("px", "").Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Select(word => float.TryParse(word, CultureInfo.InvariantCulture, out var number) ? number : float.NaN)
            .ToArray();
        return numbers.Length == count && numbers.All(float.IsFinite)
            ? numbers
            : throw Fault(element, $"{attribute}=\"{text}\" should be {count} number(s)");
    }

    [GeneratedRegex("""url\(\s*['"]?#([^'")\s]+)""")]
    private static partial Regex Reference();
}
