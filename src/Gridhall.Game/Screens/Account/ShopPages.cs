/*
 * Builds the shop's screen and the three dialogs around a purchase. The two lists are pages inside
 * the screen, switched by the tabs, and their empty columns are handed to ShopInstantiator. The
 * confirmation's buttons and closing lead to its view, while the success and too-little-gold
 * dialogs are each driven by a view of their own.
 */
namespace Gridhall.Game.Screens;

/// <summary>The shop's scene: the two lists of packs, and the dialogs of a purchase.</summary>
static class ShopPages
{
    public static IEnumerable<Page> All(Contexts contexts) =>
        [Shop(contexts), Confirmation(contexts), Success(contexts), NotEnoughGold(contexts)];

    static Screen Shop(Contexts contexts)
    {
        var (facePacks, textPacks) = (new Column { Gap = Style.Gap }, new Column { Gap = Style.Gap });
        var (faces, texts) = (List("FaceEmojiShop", facePacks), List("TextEmojiShop", textPacks));
        var tabs = new Tabs(
            ("faces", Texts.ShopFaces, () => Turn(texts, faces)),
            ("texts", Texts.ShopPhrases, () => Turn(faces, texts)));
        // Shown here without a transition, so that the screen has a list in it before a tab is
        // pressed.
        faces.Show(instant: true);

        var shop = new Screen("Shop", Texts.Shop, tabs, Labels.Caption(Texts.ShopHelp), new Node(faces, texts).Growing());
        var gold = shop.Corner.Add(new GoldPill().Aligned(y: Align.Centre));
        return shop.With(new GoldView(contexts, gold), new ShopInstantiator(contexts, facePacks, textPacks));

        static Page List(string name, Column packs) => new(UiCategory.Page, name, new ScrollView(packs.Inset(new(Top: 2))));

        static void Turn(Page from, Page to)
        {
            // The old list goes at once and only the new one makes an entrance, since they lie in
            // the same node and would overlap if both were in transition.
            from.Hide(instant: true);
            to.Show();
        }
    }

    static Dialog Confirmation(Contexts contexts)
    {
        var preview = new PackPreview(contexts);
        var page = new Dialog("PurchaseConfirm", Icons.Bag, Texts.ShopConfirm, preview);
        // Has to come after the preview and the page, which it takes, and before the button, which
        // calls its AcceptPurchase.
        var view = page.Add(new ShopSelectedEmojiItemView(contexts, page, preview));
        page.Body.Add(Buttons.Primary("accept", Texts.ShopBuy, view.AcceptPurchase).Closing());
        // The accept button closes the dialog too, so this handler is not limited to a refusal.
        page.Closed += view.CancelPurchase;
        return page;
    }

    static Dialog Success(Contexts contexts)
    {
        var preview = new PackPreview(contexts);
        var page = new Dialog("SucceededBuying", new Medallion(Icons.Check, Tone.Turquoise), Texts.ShopBought,
            Dialog.Text(Texts.ShopBoughtText), preview, Buttons.Primary("accept", Texts.Ok).Closing());
        return page.With(new BuySuccessfulView(preview));
    }

    static Notice NotEnoughGold(Contexts contexts)
    {
        var page = new Notice("NotEnoughGoldForPack", Icons.Coins, Texts.NotEnoughCoins, Texts.ShopTooDear,
            Buttons.Primary("freeCoins", Texts.FreeCoins, () => contexts.Pages.Show("FreeCoins")).Closing());
        return page.With(new ShopNotEnoughGoldView(contexts, page));
    }
}
