using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;

namespace Grimlarder.Game;

/// <summary>Vets a picture from outside: it may only draw shapes, refer to nothing but itself, and be quick to draw.</summary>
internal sealed partial class PlainSvg
{
    private const float MaxExtent = 1280;
    private const int MaxDepth = 40;

    /// <summary>The time to draw a path grows with the square of its length.</summary>
    private const int MaxValueLength = 1000;

    /// <summary>What a picture may come to with every reference followed: over twice the richest backdrop.</summary>
    private const int MaxElements = 1200, MaxCharacters = 30_000;

    /// <summary>How many elements a pattern counts as: its tile is rasterised anew for each use.</summary>
    private const int PatternWeight = 40;

    private static readonly XNamespace Svg = "http://www.w3.org/2000/svg";

    private static readonly HashSet<XName> Elements =
    [
        .. "svg g defs use path rect circle ellipse line polyline polygon linearGradient radialGradient stop clipPath pattern"
            .Split(' ').Select(name => Svg + name),
    ];

    // No dashes: a few characters of them can ask for a million strokes.
    private static readonly HashSet<XName> Attributes =
    [
        "id", "href", "viewBox", "data-slice", "data-opaque", "transform", "opacity", "color", "paint-order",
        "d", "points", "x", "y", "x1", "y1", "x2", "y2", "cx", "cy", "fx", "fy", "r", "rx", "ry", "width", "height",
        "fill", "fill-opacity", "fill-rule", "stroke", "stroke-width", "stroke-opacity", "stroke-linecap", "stroke-linejoin", "stroke-miterlimit",
        "offset", "stop-color", "stop-opacity", "gradientUnits", "gradientTransform", "spreadMethod",
        "clip-path", "clip-rule", "clipPathUnits", "patternUnits", "patternContentUnits", "patternTransform",
    ];

    private readonly Dictionary<string, XElement> _byId = [];
    private int _elements;
    private int _characters;

    [GeneratedRegex(@"\A(?:#(?<id>[\w-]+)|url\(#(?<id>[\w-]+)\))\z")]
    private static partial Regex LocalReference { get; }

    // A backslash could spell "url" in escapes, and "inherit" could repeat a parent's reference.
    [GeneratedRegex(@"url\s*\(|\\|inherit", RegexOptions.IgnoreCase)]
    private static partial Regex MightBeAddress { get; }

    /// <summary>Why a picture must not be drawn; null if it may.</summary>
    public static string? FindFault(byte[] svg)
    {
        try
        {
            // Building a very deep document is slow in itself, so its depth is measured first.
            using var scout = Open(svg);
            while (scout.Read())
            {
                RequireSimple(scout.Depth <= MaxDepth);
            }

            using var reader = Open(svg);
            new PlainSvg().Check(XDocument.Load(reader));
            return null;
        }
        catch (XmlException fault)
        {
            return fault.Message;
        }
    }

    private static XmlReader Open(byte[] svg) => XmlReader.Create(new MemoryStream(svg), new XmlReaderSettings { DtdProcessing = DtdProcessing.Prohibit });

    private static void RequireSimple(bool holds)
    {
        if (!holds)
        {
            throw new XmlException("it is too intricate.");
        }
    }

    /// <summary>NaN stands for whatever is no number, or too large a one.</summary>
    private static float[] Numbers(XAttribute? attribute) =>
        (attribute?.Value ?? "").Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Select(text => float.TryParse(text, out var number) && Math.Abs(number) <= MaxExtent ? number : float.NaN).ToArray();

    private void Check(XDocument document)
    {
        var root = document.Root!;
        if (root.Name != Svg + "svg" || document.DescendantNodes().OfType<XProcessingInstruction>().Any())
        {
            throw new XmlException("it is not a plain SVG document.");
        }

        if (Numbers(root.Attribute("viewBox")) is not [not float.NaN, not float.NaN, >= 1, >= 1]
            || (root.Attribute("data-slice") is { } slice && Numbers(slice) is not [>= 0]))
        {
            throw new XmlException("its size is missing or absurd.");
        }

        foreach (var element in root.DescendantsAndSelf())
        {
            if (element.Attribute("id") is { } id && !_byId.TryAdd(id.Value, element))
            {
                throw new XmlException("an id is given twice.");
            }
        }

        Visit(root, 0);
    }

    // Follows references as drawing would, so one that leads in a circle, or multiplies without end, meets a limit here.
    private void Visit(XElement element, int depth)
    {
        _elements += element.Name.LocalName == "pattern" ? PatternWeight : 1;
        RequireSimple(depth <= MaxDepth && _elements <= MaxElements);
        if (!Elements.Contains(element.Name))
        {
            throw new XmlException($"<{element.Name.LocalName}> is not a plain drawing element.");
        }

        foreach (var part in element.Attributes().Select(Target).OfType<XElement>().Concat(element.Elements()))
        {
            Visit(part, depth + 1);
        }
    }

    /// <summary>The element that an attribute refers to, if it is a reference.</summary>
    private XElement? Target(XAttribute attribute)
    {
        if (!attribute.IsNamespaceDeclaration && !Attributes.Contains(attribute.Name))
        {
            throw new XmlException($"'{attribute.Name.LocalName}' is not a plain drawing attribute.");
        }

        _characters += attribute.Value.Length;
        RequireSimple(attribute.Value.Length <= MaxValueLength && _characters <= MaxCharacters);
        if (attribute.Name != "href" && !MightBeAddress.IsMatch(attribute.Value))
        {
            return null;
        }

        // A pattern or gradient that is handed down would be drawn for every heir, but counted only once.
        var hasHeirs = attribute.Parent!.HasElements || attribute.Parent.Attribute("href") is not null;
        RequireSimple(!hasHeirs || attribute.Name.LocalName is "href" or "clip-path");
        return LocalReference.Match(attribute.Value) is { Success: true } reference && _byId.TryGetValue(reference.Groups["id"].Value, out var target)
            ? target
            : throw new XmlException($"'{attribute.Name.LocalName}' refers to something that is not in the picture.");
    }
}
