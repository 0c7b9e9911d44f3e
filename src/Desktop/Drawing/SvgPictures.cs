using System.Collections.Concurrent;
using System.Xml;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Wallwarden.Desktop.Drawing;

/// <summary>The art as recorded drawing commands, parsed once for the whole process. Safe to use from any thread.</summary>
public static class SvgPictures
{
    private static readonly ConcurrentDictionary<(string File, string? PartId), Lazy<SKPicture>> Parsed = new();

    /// <summary>The picture in a file, or one of its top-level groups at the size of the whole.</summary>
    public static SKPicture Get(string file, string? partId = null) =>
        Parsed.GetOrAdd((Path.GetFullPath(file), partId), key => new(() => Parse(key.File, key.PartId))).Value;

    /// <summary>Parses a folder of art in the background, so that a first appearance does not stall its frame.</summary>
    public static void ParseAhead(string folder) =>
        new Thread(() => ParseAll(folder)) { Name = "Art parser", IsBackground = true }.Start();

    private static void ParseAll(string folder)
    {
        foreach (var file in Directory.Exists(folder) ? Directory.GetFiles(folder, "*.svg", SearchOption.AllDirectories) : [])
        {
            try
            {
                Get(file);
                foreach (var part in XElement.Load(file).Elements().Where(group => group.Attribute("data-pivot") is not null))
                {
                    Get(file, (string?)part.Attribute("id"));
                }
            }
            catch (Exception failure) when (failure is XmlException or IOException or InvalidDataException)
            {
                // Whoever asks for this picture meets the same failure, and can report it.
            }
        }
    }

    private static SKPicture Parse(string file, string? partId)
    {
        var root = XElement.Load(file);
        if (partId is not null)
        {
            root.Elements().Where(child => child.Name.LocalName != "defs" && (string?)child.Attribute("id") != partId).Remove();
        }

        using var svg = new SKSvg();
        var picture = svg.FromSvg(root.ToString(SaveOptions.DisableFormatting))
            ?? throw new InvalidDataException($"{file} is not a picture.");

        // The parser owns its picture along with a large document model. Recorded anew, only the commands stay.
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(picture.CullRect).DrawPicture(picture);
        return recorder.EndRecording();
    }
}
