namespace Gridhall.Backend.Embedded;

/// <summary>The cloud function that rewards a player and the friend who invited them, once for each invited player.</summary>
static class RedeemReferral
{
    /// <summary>Returns the caller's inventory, or the word for a code that is not another player's.</summary>
    public static string Run(Title title, Accounts accounts, IBackendSerializer serializer, Account caller, string code)
    {
        if (code == caller.Id || accounts.FindById(code) is not { } inviter)
            return $"\"{TitleNames.NoSuchPlayer}\"";

        if (!caller.Owns(TitleNames.ReferralBadge))
        {
            caller.Grant(Item(TitleNames.ReferralBadge), annotation: inviter.Id);
            caller.Grant(Item(TitleNames.RedeemerReward));
            inviter.Grant(Item(TitleNames.InviterReward));
        }
        return serializer.WriteItems(caller.ReadInventory());

        CatalogItem Item(string id) => title.FindItem(new ItemReference(TitleNames.MainCatalog, id));
    }
}
