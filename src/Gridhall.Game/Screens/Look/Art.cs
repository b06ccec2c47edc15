namespace Gridhall.Game.Screens;

/// <summary>The names of the pictures in full colour.</summary>
static class Art
{
    public const int AvatarCount = 12;
    public const int FacePackCount = 4;
    public const int FacesInPack = 8;

    public const string App = "app";
    public const string Coin = "coin";
    public const string Coins = "coins";
    public const string Trophy = "trophy";
    public const string Loss = "loss";
    public const string Draw = "draw";

    // The three share one frame, so they line up when laid over one another.
    public const string ChestGold = "chest-gold";
    public const string ChestBody = "chest-body";
    public const string ChestLid = "chest-lid";

    /// <summary>Points upwards, with its fingertip at <see cref="Fingertip"/>.</summary>
    public const string Hand = "hand";

    /// <summary>In shares of the hand's size.</summary>
    public static readonly Vector2 Fingertip = new(0.4f, 0.04f);

    /// <summary>A number that no avatar has gives the first.</summary>
    public static string Avatar(int number) => $"avatars/{(number is >= 0 and < AvatarCount ? number : 0)}";

    public static string Face(int pack, int number) => $"faces/{pack}/{number}";

    public static Picture Picture(string source, float size) => new(source) { Size = new(size) };
}
