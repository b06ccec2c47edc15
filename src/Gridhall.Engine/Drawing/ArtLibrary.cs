using System.Collections.Concurrent;
using SkiaSharp;
using Svg.Skia;

namespace Gridhall.Engine.Drawing;

/// <summary>The SVG files of a folder, by their path in it without the extension. Each is read once, when first needed.</summary>
public sealed class ArtLibrary(string folder) : IDisposable
{
    readonly ConcurrentDictionary<string, Lazy<SKPicture?>> pictures = new();

    /// <summary>The picture, or null if its file is missing or damaged.</summary>
    public SKPicture? Find(string name) => pictures.GetOrAdd(name, static (name, art) => new(() => art.Read(name)), this).Value;

    /// <summary>Reads pictures on another thread. The first SVG of a run is slow to read, so start this early.</summary>
    public Task Preload(params IEnumerable<string> names) => Task.Run(() =>
    {
        foreach (var name in names)
            Find(name);
    });

    public void Dispose()
    {
        foreach (var picture in pictures.Values.Where(picture => picture.IsValueCreated))
            picture.Value?.Dispose();
    }

    SKPicture? Read(string name)
    {
        try
        {
            using var file = File.OpenRead(Path.Combine(folder, name + ".svg"));
            return new SKSvg().Load(file);
        }
        catch (Exception error) when (error is not OutOfMemoryException)
        {
            return null;
        }
    }
}
