using System.Collections.Concurrent;
using SkiaSharp;
using Svg.Skia;

namespace Gridhall.Engine.Drawing;

/// <summary>The SVG files of a folder, by their path in it without the extension. Each is read once, when first needed.</summary>
public sealed class ArtLibrary(string folder) : IDisposable
{
    // The SVG reader keeps tables of its own for the whole process.
    static readonly Lock Reader = new();

    readonly ConcurrentDictionary<string, Lazy<SKPicture?>> pictures = new();

    /// <summary>Whether a picture that is not read yet appears a moment late, rather than holding up a window's frame.</summary>
    public bool ReadsInBackground { get; set; }

    /// <summary>
    /// Reads one file on another thread, for the first SVG of a run costs the reader some 200 ms of its own; the pictures
    /// after it take a millisecond or so each.
    /// </summary>
    public static Task WarmUp(string file) => Task.Run(() =>
    {
        try
        {
            using var stream = File.OpenRead(file);
            lock (Reader)
                new SKSvg().Load(stream)?.Dispose();
        }
        catch (Exception error) when (error is not OutOfMemoryException)
        {
            // The pictures that the game asks for report their own faults.
        }
    });

    /// <summary>The picture, or null if its file is missing or damaged.</summary>
    public SKPicture? Find(string name) => pictures.GetOrAdd(name, static (name, art) => new(() => art.Read(name)), this).Value;

    /// <summary>Reads pictures on another thread. The first SVG of a run is slow to read, so start this early.</summary>
    public Task Preload(params IEnumerable<string> names) => Task.Run(() =>
    {
        foreach (var name in names)
            Find(name);
    });

    /// <summary>Keeps a bitmap image, such as a downloaded one, under a name. Tells whether the bytes were an image.</summary>
    public bool AddImage(string name, byte[] encoded)
    {
        using var image = SKImage.FromEncodedData(encoded);
        if (image is null)
            return false;

        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(SKRect.Create(image.Width, image.Height)).DrawImage(image, 0, 0, new SKSamplingOptions(SKFilterMode.Linear));
        pictures[name] = new(recorder.EndRecording());
        return true;
    }

    public void Dispose()
    {
        foreach (var picture in pictures.Values.Where(picture => picture.IsValueCreated))
            picture.Value?.Dispose();
    }

    internal bool IsPending(string name) =>
        ReadsInBackground && !(pictures.TryGetValue(name, out var picture) && picture.IsValueCreated);

    SKPicture? Read(string name)
    {
        try
        {
            using var file = File.OpenRead(Path.Combine(folder, name + ".svg"));
            lock (Reader)
                return new SKSvg().Load(file);
        }
        catch (Exception error) when (error is not OutOfMemoryException)
        {
            return null;
        }
    }
}
