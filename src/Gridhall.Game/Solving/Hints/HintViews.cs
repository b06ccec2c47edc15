namespace Gridhall.Game.Solving;

/// <summary>Shows what a letter costs.</summary>
sealed class PrizeOfAutoSolveAnswerView(Contexts contexts, PriceTag prize) : Behaviour, IAnyPriceOfAutoSolveAnswerListener
{
    public void OnAnyPriceOfAutoSolveAnswer(CoreEntity entity, int value) => prize.Amount.Show(value);

    protected override void Start() => contexts.GetCoreUniqueEntity().AddAnyPriceOfAutoSolveAnswerListener(this);
}

/// <summary>Shows what the selected word costs, and nothing while there is none.</summary>
sealed class PrizeOfAutoSolveQuestionView(PriceTag prize) : SceneListener, IAnyPriceOfAutoSolveQuestionListener
{
    public void OnAnyPriceOfAutoSolveQuestion(GameEntity entity, int value)
    {
        prize.Visible = value != 0;
        prize.Amount.Show(value);
    }

    protected override void Listen(GameEntity listeners)
    {
        prize.Visible = false;
        listeners.AddAnyPriceOfAutoSolveQuestionListener(this);
    }
}

/// <summary>Says so when the gold does not reach to a letter.</summary>
sealed class NotEnoughGoldForSolveAnswerView(Page element) : MainMenuScenListener, IAnyNotEnoughGoldForSolveAnswerListener
{
    public void OnAnyNotEnoughGoldForSolveAnswer(GameEntity entity) => element.Show();

    protected override void Listen(GameEntity listeners) => listeners.AddAnyNotEnoughGoldForSolveAnswerListener(this);
}

/// <summary>Says so when the gold does not reach to a word.</summary>
sealed class NotEnoughGoldForSolveQuestionView(Page element) : SceneListener, IAnyNotEnoughGoldForSolveQuestionListener
{
    public void OnAnyNotEnoughGoldForSolveQuestion(GameEntity entity) => element.Show();

    protected override void Listen(GameEntity listeners) => listeners.AddAnyNotEnoughGoldForSolveQuestionListener(this);
}
