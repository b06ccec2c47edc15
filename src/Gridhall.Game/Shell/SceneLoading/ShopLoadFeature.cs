namespace Gridhall.Game.Shell;

/// <summary>Opens the shop: at once if its scene is loaded, else when it is.</summary>
sealed class ShopLoadFeature(Contexts contexts) : Feature(
    "ShopLoadFeature",
    new RequestLoadShopSceneOnShopClickedSystem(contexts),
    new CreateShowShopOnEndStartLoadSystem(contexts),
    new CreateShowShopOnShopClickSystem(contexts),
    new ShowShopElementOnShowShopSystem(contexts));

/// <summary>Asks for the scene when the button is pressed.</summary>
sealed class RequestLoadShopSceneOnShopClickedSystem(Contexts contexts)
    : RequestSceneOnClickSystem(contexts, InputMatcher.ShopClicked, SceneName.Shop);

/// <summary>Asks for the shop when its scene arrives.</summary>
sealed class CreateShowShopOnEndStartLoadSystem(Contexts contexts)
    : AskForPageOnSceneEndLoadSystem(contexts, SceneName.Shop, ask => ask.isShowShop = true);

/// <summary>Asks for the shop when the button is pressed.</summary>
sealed class CreateShowShopOnShopClickSystem(Contexts contexts)
    : AskForPageOnClickSystem(contexts, InputMatcher.ShopClicked, ask => ask.isShowShop = true);

/// <summary>Shows the shop, if its scene is loaded.</summary>
sealed class ShowShopElementOnShowShopSystem(Contexts contexts)
    : ShowPageInLoadedSceneSystem(contexts, GameMatcher.ShowShop, SceneName.Shop)
{
    protected override void React() => Pages.Show("Shop", addToNavigation: true);
}
