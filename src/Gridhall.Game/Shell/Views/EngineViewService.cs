using System.Text;

namespace Gridhall.Game.Shell;

/// <summary>Gives each entity of a board its view. A view places itself when it is handed the theme.</summary>
interface IViewService
{
    /// <summary>Holds the views of the cells and the borders.</summary>
    Node parentObject { get; }

    Grid KeyboardParentObject { get; }

    // A view places itself from its entity's position and the theme's cell size, so the place given here is not used.
    IAnswerViewListener CreateAnswerView(Int2D pos, int entityId);
    IBlackViewListiener CreateBlackView(Int2D pos, int entityId);
    IQuestionViewListener CreateQuestionToLeftView(Int2D pos, int entityId, bool isHalf);
    IQuestionViewListener CreateQuestionToBotView(Int2D pos, int entityId, bool isHalf);
    IKeyboardViewListener CreateKeyboardView(int entityId);
    IBorderView CreateBorderView(int entityId, int id);

    bool IsASCII(string value);
    TextStyle GetEnglishFont();
    TextStyle GetPersianFont();

    /// <summary>The size at which a clue of the board is set in the theme.</summary>
    float ClueFontSize(ThemeProperties theme, ClueText clue);
}

/// <summary>Takes the views from pools, to which they return by themselves.</summary>
sealed class EngineViewService(Contexts contexts) : IViewService
{
    const int KeysInRow = 11;

    static readonly TextStyle ClueFont = new(1, FontWeight.Medium) { LineHeight = 1.25f };

    (ThemeProperties Theme, ClueSizes Sizes)? clueSizes;

    readonly Pool<EntityView> answers = new(() => new AnswerView(contexts));
    readonly Pool<EntityView> blacks = new(() => new BlackView(contexts));
    readonly Pool<EntityView> questions = new(() => new QuestionView(contexts));
    readonly Pool<EntityView> keys = new(() => new KeyboardView(contexts));
    readonly Pool<EntityView> innerBorders = new(() => new Border1View(contexts));
    readonly Pool<EntityView> outerBorders = new(() => new Border2View(contexts));

    public Node parentObject { get; } = new() { Position = Vector2.Zero, Size = Vector2.Zero };

    // The keys are the Persian alphabet, whatever the language of the page.
    public Grid KeyboardParentObject { get; } = new(KeysInRow) { Gap = 5, Direction = Direction.RightToLeft };

    public IAnswerViewListener CreateAnswerView(Int2D pos, int entityId) => Spawn<AnswerView>(answers, parentObject, entityId);

    public IBlackViewListiener CreateBlackView(Int2D pos, int entityId) => Spawn<BlackView>(blacks, parentObject, entityId);

    public IQuestionViewListener CreateQuestionToLeftView(Int2D pos, int entityId, bool isHalf) =>
        SpawnClue(entityId, Axis.Horizontal, isHalf);

    public IQuestionViewListener CreateQuestionToBotView(Int2D pos, int entityId, bool isHalf) =>
        SpawnClue(entityId, Axis.Vertical, isHalf);

    public IKeyboardViewListener CreateKeyboardView(int entityId) => Spawn<KeyboardView>(keys, KeyboardParentObject, entityId);

    public IBorderView CreateBorderView(int entityId, int id) =>
        Spawn<BorderView>(id == 1 ? innerBorders : outerBorders, parentObject, entityId);

    public bool IsASCII(string value) => Ascii.IsValid(value);

    public TextStyle GetEnglishFont() => ClueFont with { RightToLeft = false };

    public TextStyle GetPersianFont() => ClueFont;

    public float ClueFontSize(ThemeProperties theme, ClueText clue)
    {
        if (clueSizes?.Theme != theme)
        {
            var clues = contexts.game.GetGroup(GameMatcher.Question)
                .Select(clue => new ClueText(clue.question.value.Trim(), clue.isToBot, clue.isHalfQuestion));
            clueSizes = (theme, ClueSizes.Of(clues, theme, contexts.game.isEngMode, ClueFontOf));
        }

        return clueSizes.Value.Sizes.Of(clue);
    }

    /// <summary>The clue view's font for that text.</summary>
    internal static TextStyle ClueFontOf(string text) => Ascii.IsValid(text) ? ClueFont with { RightToLeft = false } : ClueFont;

    QuestionView SpawnClue(int entityId, Axis direction, bool isHalf)
    {
        // A new board's clues come all in one pass, before any is drawn.
        clueSizes = null;
        var view = Spawn<QuestionView>(questions, parentObject, entityId);
        (view.Runs, view.IsHalf) = (direction, isHalf);
        return view;
    }

    T Spawn<T>(Pool<EntityView> pool, Node parent, int entityId) where T : EntityView
    {
        var view = pool.Spawn(parent);
        view.Link(contexts.game.GetEntityWithId(entityId)!, pool);
        return (T)view;
    }
}
