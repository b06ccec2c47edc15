/*
 * Lets a developer trigger parts of the game by setting the components that rules and views react
 * to, or by calling the stage's pages directly. Only the score button stays local: it tints its
 * own badge and changes no points.
 */
using SkiaSharp;

namespace Gridhall.Game.Presentation;

/// <summary>What the developer panel's buttons do: they set views and flows off without anyone playing up to them.</summary>
sealed class DravoButtonsView(Contexts contexts, Panel badge) : Behaviour
{
    const float FlashScale = 1.3f;
    const float FlashSeconds = 0.25f;

    static readonly SKColor Resting = new(56, 140, 143);

    public void ChangeGold(int gold) => contexts.game.CreateEntity().AddChangeGoldWithAnimation(gold);

    public void Timer() => contexts.game.isBattleStart = true;

    /// <summary>
    /// The sign alone picks the colour, so zero tints as a gain; out and back take 0.25 s each.
    /// </summary>
    public void PVPScore(int value) => Tint(value < 0 ? SKColors.Red : SKColors.Lime, FlashScale).Then(() => Tint(Resting, 1));

    public void Navigation() => Stage.Pages.ClearHistory();

    public void AddNavigation(string category, string name) => Stage.Pages.Show(category, name, record: true);

    public void NotenoughMoney() => contexts.game.CreateEntity().isNotEnoughGoldForSolveAnswer = true;

    public void NewDay() => contexts.core.dailyRewardEntity?.ReplaceTimer(-1);

    public void WinOnline()
    {
        // Setting the flag first ensures there is a self entity, which the next line dereferences.
        contexts.core.isSelf = true;
        // Works as a toggle: with no winner the self entity becomes one, and a second press clears
        // it.
        contexts.core.selfEntity!.isWinner = !contexts.core.isWinner;
    }

    public void LoseOnline()
    {
        contexts.core.isSelf = true;
        contexts.core.isWinner = !contexts.core.isWinner;
    }

    public void DrawOnline() => contexts.game.isDraw = !contexts.game.isDraw;

    Tween Tint(SKColor colour, float scale) => badge.Together(badge.ColourTo(colour, FlashSeconds), badge.ScaleTo(scale, FlashSeconds));
}
