/*
 * Sends a typed gift code to the input service through a code form, which is emptied at each
 * showing so that no old code or refusal lingers.
 */
using SkiaSharp;

namespace Gridhall.Game.Screens;

/// <summary>Where a gift code is entered.</summary>
sealed class GiftPage : Dialog
{
    public GiftPage(Contexts contexts) : base("Gift", Icons.Gift, Texts.GiftTitle, Text(Texts.GiftHelp))
    {
        var form = new CodeForm(Texts.GiftCodeHint, Texts.GiftRedeem, contexts.InputService.OnGiftInputFieldClickedInvoked);
        Body.Add(form);
        Showing += form.Empty;
        Add(new ShowGiftErrorsView(contexts, form.Refusal.Coloured(SKColors.Red)));
    }
}
