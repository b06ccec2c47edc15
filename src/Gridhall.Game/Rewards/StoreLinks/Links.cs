namespace Gridhall.Game.Rewards;

/// <summary>The one road to the system's opener, which would also start a program or open a file if it were handed one.</summary>
static class Links
{
    /// <summary>Opens a web or store address and tells whether it was taken. Any other text opens nothing.</summary>
    public static bool OpenLink(this Contexts contexts, string? address) =>
        Parse(address, contexts.Settings.Links.StoreScheme) is { } link && contexts.Host.OpenLink(link.AbsoluteUri);

    /// <summary>The address, if it is absolute and its scheme is http, https or the store's.</summary>
    public static Uri? Parse(string? address, string storeScheme = "") =>
        Uri.TryCreate(address, UriKind.Absolute, out var link)
        && (link.Scheme is "http" or "https" || link.Scheme.Equals(storeScheme, StringComparison.OrdinalIgnoreCase))
            ? link
            : null;
}

/// <summary>Where the game sends the player. An empty address opens nothing.</summary>
sealed class LinkSettings
{
    /// <summary>The scheme of the store app's own links, without the colon.</summary>
    public string StoreScheme { get; set; } = "";

    public string Store { get; set; } = "";

    public string Channel { get; set; } = "";

    public string Feedback { get; set; } = "";
}
