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

    /// <summary>The game's identifier, by which the stores know it.</summary>
    public string PackageName { get; set; } = "";

    /// <summary>The game's listing name in the one store that names apps rather than packages.</summary>
    public string AppName { get; set; } = "";

    /// <summary>The link forms of each store, by its code in <see cref="MarketsName"/>.</summary>
    public Dictionary<string, StoreLinkForms> Stores { get; set; } = [];

    /// <summary>The game's channel.</summary>
    public string Channel { get; set; } = "";

    /// <summary>The form in which players say what they would change.</summary>
    public string Feedback { get; set; } = "";
}

/// <summary>How one store's links are made: in each form, <c>{0}</c> stands for the game's name in that store.</summary>
sealed class StoreLinkForms
{
    /// <summary>Where the game is rated and reviewed.</summary>
    public string Rate { get; set; } = "";

    /// <summary>The game's page, in the store's own app where it has one.</summary>
    public string App { get; set; } = "";

    /// <summary>The page of all the maker's games.</summary>
    public string Developer { get; set; } = "";

    /// <summary>The game's page on the store's website.</summary>
    public string Web { get; set; } = "";

    /// <summary>The link that a form makes for the name; none from an empty form.</summary>
    public static string Fill(string form, string name) =>
        form is "" ? "" : form.Replace("{0}", Uri.EscapeDataString(name), StringComparison.Ordinal);
}
