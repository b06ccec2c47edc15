namespace Gridhall.Game.Board;

// PENDING
sealed class StagesOperator
{
    public static StagesOperator? instance => TavikApp.Services.Find<StagesOperator>();

    public void OpenLevelsPanel() { }
}
