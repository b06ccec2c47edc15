namespace Gridhall.Backend;

/// <summary>The names that the game and the backend's title agree on. Accounts hold them, so their spelling must stay.</summary>
public static class TitleNames
{
    public const string Gold = "GD";

    /// <summary>The catalog of the emoji packs as well as of the referral items.</summary>
    public const string MainCatalog = "ReferralCode";
    public const string EmojiStore = "Emoji";
    public const string FacePackClass = "FaceEmoji";
    public const string TextPackClass = "TextEmoji";

    public const string GiftCatalog = "Gift";
    public const string GiftStore = "gift";
    public const string GiftClass = "gift";

    public const string RedeemReferral = "RedeemReferral";
    public const string ReferralCodeArgument = "referralCode";
    public const string NoSuchPlayer = "NoPlayerProfile";
    public const string ReferralBadge = "referralBadge";
    public const string RedeemerReward = "ReedeemReferral";
    public const string InviterReward = "FriendInvite";

    public const string Wins = "Wins";
    public const string WinRate = "WinRate";
    public const string TotalGames = "TotalOnlineGames";
    public const string Losses = "Lose";
}
