/*
 * Shows a text for each of the two gift errors. Start subscribes this view on the UI context's
 * unique entity, and until then neither error changes the label.
 */
namespace Gridhall.Game.Account;

/// <summary>Says why a gift code was refused.</summary>
sealed class ShowGiftErrorsView(Contexts contexts, Label text)
    : Behaviour, IAnyGiftItemNotFoundErrorListener, IAnyDuplicatedGiftErrorListener
{
    public void OnAnyGiftItemNotFoundError(UiEntity entity) => text.Show(Texts.GiftUnknown);

    public void OnAnyDuplicatedGiftError(UiEntity entity) => text.Show(Texts.GiftUsed);

    protected override void Start()
    {
        contexts.GetUiUniqueEntity().AddAnyGiftItemNotFoundErrorListener(this);
        contexts.GetUiUniqueEntity().AddAnyDuplicatedGiftErrorListener(this);
    }
}
