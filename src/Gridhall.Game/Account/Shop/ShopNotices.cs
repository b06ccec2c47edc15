namespace Gridhall.Game.Account;

/// <summary>Tells the player that the backend could not be reached.</summary>
sealed class ShopNoInternetView(Contexts contexts, Page netErrorElement) : Behaviour, IAnyShopNoInternetErrorListener
{
    public void OnAnyShopNoInternetError(CoreEntity entity) => netErrorElement.Show(instant: true);

    protected override void Start() => contexts.GetCoreUniqueEntity().AddAnyShopNoInternetErrorListener(this);
}

/// <summary>Tells the player that a pack costs more than they have.</summary>
sealed class ShopNotEnoughGoldView(Contexts contexts, Page element) : Behaviour, IAnyShopEmojiNotEnoughGoldListener
{
    public void OnAnyShopEmojiNotEnoughGold(UiEntity entity)
    {
        contexts.Pages.Hide("LoadingPage");
        element.Show();
    }

    protected override void Start() => contexts.GetUiUniqueEntity().AddAnyShopEmojiNotEnoughGoldListener(this);
}
