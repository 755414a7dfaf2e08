/*
 * Collects the drawable pieces of the SVG files and joins them into one document per picture. Read
 * tidies a file, makes its inner ids its own, and stores each piece as text together with the ids
 * it refers to. Compose then pulls in the placed pieces and, step by step, all that they refer to,
 * and lets the palette fill in the colours. All files must be read before the first Compose, since
 * a piece may refer to one from another file.
 */
using System.Text;
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;

namespace Tapward.Bake.Art;

/// <summary>Every piece of every SVG source, able to put together the document of one picture.</summary>
public sealed partial class PieceLibrary
{
    /// <summary>
    /// Set on the group around the whole picture, so a piece inherits this outline unless it has a
    /// stroke of its own.
    /// </summary>
    private const string Ink =
        """stroke="#241b2f" stroke-width="4" stroke-linejoin="round" stroke-linecap="round" """;

    private sealed record Definition(string Markup, string[] References, SourceLine Source);

    private readonly Dictionary<string, Definition> definitions = [];

    public void Read(string path)
    {
        var root = Load(path);
        foreach (var element in root.DescendantsAndSelf())
        {
            // Bare names let the searches below find 'g' and 'defs', turn xlink:href into the href
            // that Target expects, and keep namespace declarations out of the pasted text.
            element.Name = element.Name.LocalName;
            element.ReplaceAttributes(element.Attributes()
                .Where(attribute => !attribute.IsNamespaceDeclaration)
                .Select(attribute => new XAttribute(attribute.Name.LocalName, attribute.Value)));
        }

        XElement[] pieces = [.. root.Elements("g").Where(HasId)];
        // Has to come before Add, which freezes the markup and its references as text.
        KeepIdsPrivate(root, pieces, path);
        // Entries of defs, such as gradients, are stored as well, under their prefixed ids, so
        // that a piece can bring them along.
        foreach (var element in pieces.Concat(root.Elements("defs").Elements().Where(HasId)))
        {
            Add(element, new SourceLine(path, ((IXmlLineInfo)element).LineNumber));
        }
    }

    /// <summary>The complete SVG of the placed pieces: all that the picture's pixels depend on.</summary>
    public string Compose(IEnumerable<Placement> placements, Palette palette, SourceLine source)
    {
        var included = new HashSet<string>();
        var defs = new StringBuilder();
        var body = new StringBuilder();
        foreach (var placement in placements)
        {
            // Puts the markup into defs once, however often the piece is placed; each placement
            // only adds a 'use' with its own transform.
            Include(placement.Piece, source);
            body.Append($"""<use href="#{placement.Piece}" transform="{placement.Transform}"/>""");
        }

        // The viewport only has to be large enough to cut nothing off; the painter moves the origin back.
        const int Reach = Painter.Reach;
        var svg = $"""<svg xmlns="http://www.w3.org/2000/svg" width="{2 * Reach}" height="{2 * Reach}">"""
            + $"""<defs>{defs}</defs><g transform="translate({Reach} {Reach})" {Ink}>{body}</g></svg>""";
        return palette.Apply(svg, source);

        void Include(string id, SourceLine user)
        {
            // Marked before its references are followed, so two definitions that refer to each
            // other do not go round for ever.
            if (!included.Add(id))
            {
                return;
            }

            if (!definitions.TryGetValue(id, out var definition))
            {
                throw user.Error($"there is no piece '{id}'");
            }

            defs.Append(definition.Markup);
            foreach (var reference in definition.References)
            {
                // From here on the user is the definition, so a missing reference is reported
                // where it is written, not at the picture that led there.
                Include(reference, definition.Source);
            }
        }
    }

    private static XElement Load(string path)
    {
        try
        {
            return XDocument.Load(path, LoadOptions.SetLineInfo).Root!;
        }
        catch (XmlException error)
        {
            throw new SourceLine(path, error.LineNumber).Error(error.Message);
        }
    }

    private static bool HasId(XElement element) => element.Attribute("id") is not null;

    private static string Id(XElement element) => element.Attribute("id")!.Value;

    // Two files may both call a gradient "sky", and one picture may use pieces of both.
    private static void KeepIdsPrivate(XElement root, XElement[] pieces, string path)
    {
        var prefix = new SourceLine(path, 0).FileTitle + "-";
        var local = new HashSet<string>();
        // Pieces keep their ids, since placements call them by name from outside. In a file titled
        // 'hills', a gradient 'sky' becomes 'hills-sky'.
        foreach (var element in root.Descendants().Where(HasId).Except(pieces))
        {
            local.Add(Id(element));
            element.SetAttributeValue("id", prefix + Id(element));
        }
        foreach (var attribute in root.Descendants().Attributes())
        {
            // Only references to the ids just renamed are changed; those to pieces, here or in
            // other files, stay as they are.
            if (Target(attribute) is { } target && local.Contains(target))
            {
                attribute.Value = attribute.Value.Replace("#" + target, "#" + prefix + target);
            }
        }
    }

    /// <summary>
    /// The id that an attribute refers to, or null: 'sky' for a fill of url(#sky), nothing for a
    /// plain colour.
    /// </summary>
    private static string? Target(XAttribute attribute) => attribute.Name == "href"
        ? attribute.Value.TrimStart('#')
        : Url().Match(attribute.Value) is { Success: true } match ? match.Groups[1].Value : null;

    private void Add(XElement element, SourceLine source)
    {
        // Ids defined inside the element travel with its markup and need no including. Except also
        // drops repeats, so each reference is listed once.
        string[] references = [.. element.DescendantsAndSelf().Attributes().Select(Target).OfType<string>()
            .Except(element.Descendants().Where(HasId).Select(Id))];
        var definition = new Definition(element.ToString(SaveOptions.DisableFormatting), references, source);
        // Piece names are shared by all files, so a second definition is an error even if it
        // stands in another file.
        if (!definitions.TryAdd(Id(element), definition))
        {
            throw source.Error($"'{Id(element)}' is already defined at {definitions[Id(element)].Source}");
        }
    }

    [GeneratedRegex(@"url\(#([^)]+)\)")]
    private static partial Regex Url();
}
