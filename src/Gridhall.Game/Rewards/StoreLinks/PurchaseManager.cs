namespace Gridhall.Game.Rewards;

// PENDING
sealed class PurchaseManager
{
    public static PurchaseManager instance => new();

    public void Rate() { }

    public void OpenTelegram() { }

    public string GetAppPage() => "";
}
