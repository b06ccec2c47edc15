/*
 * Turns one SVG into application icons: app.png, app.ico and app.icns in the output folder. The
 * picture is looked up by its bare name in a library opened on the art's own folder, then rendered
 * afresh for each side. Both container formats state lengths or offsets ahead of the data, so
 * their images are all rendered before a header is filled in. Wrong arguments exit with 2, a
 * picture that is not found with 1, success with 0.
 */
using System.Buffers.Binary;
using Gridhall.Engine.Drawing;
using SkiaSharp;

// Draws the application's picture at the sizes each desktop asks for: a PNG for Linux, an ICO for Windows and an ICNS for macOS.
if (args is not [var art, var output])
{
    Console.Error.WriteLine("Usage: Gridhall.Icons ART.svg OUTPUT-FOLDER");
    return 2;
}

using var library = new ArtLibrary(Path.GetDirectoryName(Path.GetFullPath(art))!);
if (library.Find(Path.GetFileNameWithoutExtension(art)) is not { } picture)
{
    Console.Error.WriteLine($"{art} is missing or is not a picture");
    return 1;
}

Directory.CreateDirectory(output);
File.WriteAllBytes(Path.Combine(output, "app.png"), Render(picture, 512));

// An ICO entry may hold a PNG; a side of 256 is written as 0.
int[] windowsSides = [16, 24, 32, 48, 64, 128, 256];
var ico = new MemoryStream();
// Six bytes of directory and sixteen for each entry: with seven sides 118 bytes, which is also
// where the first image starts. Bytes that are not set below stay zero.
var header = new byte[6 + 16 * windowsSides.Length];
BinaryPrimitives.WriteUInt16LittleEndian(header.AsSpan(2), 1);
BinaryPrimitives.WriteUInt16LittleEndian(header.AsSpan(4), (ushort)windowsSides.Length);
var images = windowsSides.Select(side => Render(picture, side)).ToList();
var offset = header.Length;
for (var i = 0; i < windowsSides.Length; i++)
{
    var entry = header.AsSpan(6 + 16 * i);
    entry[0] = entry[1] = (byte)(windowsSides[i] % 256);
    BinaryPrimitives.WriteUInt16LittleEndian(entry[4..], 1);
    BinaryPrimitives.WriteUInt16LittleEndian(entry[6..], 32);
    BinaryPrimitives.WriteInt32LittleEndian(entry[8..], images[i].Length);
    BinaryPrimitives.WriteInt32LittleEndian(entry[12..], offset);
    // The images are written in the order of the entries, so the next one starts where this one
    // ends.
    offset += images[i].Length;
}

ico.Write(header);
foreach (var image in images)
    ico.Write(image);
File.WriteAllBytes(Path.Combine(output, "app.ico"), ico.ToArray());

// ICNS: big-endian chunks, each a type and a length that counts its own eight bytes, around PNGs.
(string Type, int Side)[] macSides = [("icp4", 16), ("icp5", 32), ("icp6", 64), ("ic07", 128), ("ic08", 256), ("ic09", 512), ("ic10", 1024)];
var chunks = macSides.Select(chunk => (chunk.Type, Data: Render(picture, chunk.Side))).ToList();
var icns = new MemoryStream();
WriteChunkHeader(icns, "icns", 8 + chunks.Sum(chunk => 8 + chunk.Data.Length));
foreach (var (type, data) in chunks)
{
    WriteChunkHeader(icns, type, 8 + data.Length);
    icns.Write(data);
}

File.WriteAllBytes(Path.Combine(output, "app.icns"), icns.ToArray());
return 0;

static byte[] Render(SKPicture picture, int side)
{
    using var bitmap = new SKBitmap(side, side, SKColorType.Rgba8888, SKAlphaType.Premul);
    using (var canvas = new SKCanvas(bitmap))
    {
        canvas.Clear(SKColors.Transparent);
        // Each axis has its own factor, so a picture of 200 by 100 is stretched to fill the
        // square.
        canvas.Scale(side / picture.CullRect.Width, side / picture.CullRect.Height);
        canvas.DrawPicture(picture);
    }

    using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
    return png.ToArray();
}

static void WriteChunkHeader(Stream stream, string type, int length)
{
    Span<byte> header = stackalloc byte[8];
    for (var i = 0; i < 4; i++)
        header[i] = (byte)type[i];
    BinaryPrimitives.WriteInt32BigEndian(header[4..], length);
    stream.Write(header);
}
