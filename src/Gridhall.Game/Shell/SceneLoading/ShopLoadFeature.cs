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
    : PerBatchSystem<InputEntity>(contexts.input, InputMatcher.ShopClicked)
{
    protected override void React() => contexts.game.CreateEntity().AddRequestLoadAdditiveScene(SceneName.Shop);
}

/// <summary>Asks for the shop when its scene arrives.</summary>
sealed class CreateShowShopOnEndStartLoadSystem(Contexts contexts)
    : PerBatchSystem<GameEntity>(contexts.game, GameMatcher.SceneEndLoad)
{
    protected override bool Filter(GameEntity notice) => notice.sceneEndLoad.value == SceneName.Shop;

    protected override void React() => contexts.game.CreateEntity().isShowShop = true;
}

/// <summary>Asks for the shop when the button is pressed.</summary>
sealed class CreateShowShopOnShopClickSystem(Contexts contexts)
    : PerBatchSystem<InputEntity>(contexts.input, InputMatcher.ShopClicked)
{
    protected override void React() => contexts.game.CreateEntity().isShowShop = true;
}

/// <summary>Shows the shop, if its scene is loaded.</summary>
sealed class ShowShopElementOnShowShopSystem(Contexts contexts)
    : PerBatchSystem<GameEntity>(contexts.game, GameMatcher.ShowShop)
{
    protected override bool Filter(GameEntity entity) => contexts.core.GetEntityWithSceneLoaded(SceneName.Shop) is not null;

    protected override void React() => contexts.Pages.Show("Shop", addToNavigation: true);
}
