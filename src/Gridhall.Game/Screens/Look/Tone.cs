/*
 * Names the colour sets that tiles, badges and other controls share, so that a face, its lip and
 * its inks are chosen together. Many entries come from Style, so a change there reaches them too.
 */
using SkiaSharp;

namespace Gridhall.Game.Screens;

/// <summary>The colours of one kind of tile. Both inks have a contrast of at least 4.5:1 with the face.</summary>
sealed record Tone(SKColor Face, SKColor Lip, SKColor Ink, SKColor SoftInk)
{
    public static readonly Tone Saffron = new(Style.Saffron, new(0xFFB37D12), Style.Ink, new(0xFF453005));
    public static readonly Tone Teal = new(new(0xFF0A847E), new(0xFF085853), SKColors.White, SKColors.White);
    public static readonly Tone Turquoise = new(Style.Turquoise, new(0xFF12756F), Style.Night, Style.Night);
    /// <summary>
    /// SwitchRow also takes this face for the track of a switch that is off.
    /// </summary>
    public static readonly Tone Quiet = new(new(0xFF22586E), Style.Night, Style.Paper, Style.Mint);
    public static readonly Tone Paper = new(Style.Paper, new(0xFFC4B084), Style.Ink, new(0xFF6B5D45));
    public static readonly Tone Red = new(new(0xFFC4453A), new(0xFF872B24), SKColors.White, SKColors.White);
    public static readonly Tone Flat = new(Style.Deep, Style.Night, Style.Mint, Style.Mint);
    /// <summary>
    /// TileButton puts this in place of its own tone while it is disabled, and SwitchRow uses the
    /// ink for the knob when off.
    /// </summary>
    public static readonly Tone Disabled = new(new(0xFF263F4B), new(0xFF152A35), new(0xFF97ADB6), new(0xFF97ADB6));
}
