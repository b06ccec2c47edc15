namespace Gridhall.Game.Solving;

/// <summary>Shows the selected clue in large type, typed in if the player likes animations.</summary>
sealed class PopUpQuestionView(Contexts contexts, Page uiElement, Label text)
    : SceneListener, IAnyPopUpQuestionListener, IAnyPopUpQuestionRemovedListener,
        IAnyMatchFoundMessageListener, IAnyGameFinishListener, IAnyBattleFinishListener
{
    public void OnAnyPopUpQuestion(GameEntity entity)
    {
        var clue = entity.question.value;
        (text.Text, text.Direction) = ("", contexts.Views.IsASCII(clue) ? Direction.LeftToRight : Direction.RightToLeft);
        TextReader.ConvertToPersian(text, clue, isFillAnimation: contexts.core.isJuicy);
        uiElement.Show();
    }

    public void OnAnyPopUpQuestionRemoved(GameEntity entity)
    {
        if (!contexts.game.isSelectedQuestion)
            uiElement.Hide();
    }

    public void OnAnyMatchFoundMessage(GameEntity entity) => Close();

    public void OnAnyGameFinish(GameEntity entity) => Close();

    public void OnAnyBattleFinish(GameEntity entity) => Close();

    protected override void Listen(GameEntity listeners)
    {
        listeners.AddAnyPopUpQuestionListener(this);
        listeners.AddAnyPopUpQuestionRemovedListener(this);
        listeners.AddAnyMatchFoundMessageListener(this);
        listeners.AddAnyGameFinishListener(this);
        listeners.AddAnyBattleFinishListener(this);
    }

    void Close()
    {
        text.KillTweens();
        text.Text = "";
        uiElement.Hide();
    }
}

/// <summary>Puts the clue away while the keys are out, and brings the selected one back when they go.</summary>
/// <remarks>For a pop-up that stands where the keys come out. The board page's clue bar stands clear of them, so it has none.</remarks>
sealed class PopUpQuestionWhenKeyBoardIsOffView(Contexts contexts, Page uiElement)
    : SceneListener, IAnyOpenKeyboardListener, IAnyOpenKeyboardRemovedListener
{
    public void OnAnyOpenKeyboard(GameEntity entity) => uiElement.Hide();

    public void OnAnyOpenKeyboardRemoved(GameEntity entity)
    {
        if (contexts.game.isSelectedQuestion)
            uiElement.Show();
    }

    protected override void Listen(GameEntity listeners)
    {
        listeners.AddAnyOpenKeyboardListener(this);
        listeners.AddAnyOpenKeyboardRemovedListener(this);
    }
}

/// <summary>Takes the clue away at once when play ends, and when it starts with no clue selected.</summary>
sealed class ClosePopUpQuestionWhenGameIsFinishView(Contexts contexts, Page element)
    : SceneListener, IAnyGameFinishListener, IAnyBattleFinishListener, IAnyPlayingListener
{
    public void OnAnyGameFinish(GameEntity entity) => element.Hide(instant: true);

    public void OnAnyBattleFinish(GameEntity entity) => element.Hide(instant: true);

    public void OnAnyPlaying(GameEntity entity)
    {
        if (!contexts.game.isSelectedQuestion)
            element.Hide(instant: true);
    }

    protected override void Listen(GameEntity listeners)
    {
        listeners.AddAnyGameFinishListener(this);
        listeners.AddAnyBattleFinishListener(this);
        listeners.AddAnyPlayingListener(this);
    }
}
