using SkiaSharp;

namespace Gridhall.Game.Screens;

/// <summary>A few words on a card, over a spotlight on the thing they speak of. Pressing that thing is as good as Next.</summary>
sealed class TutorialPage : Page
{
    const float ButtonHeight = 50;

    readonly Contexts contexts;
    readonly Lesson lesson;
    readonly TutorialScript script;
    readonly ToturialMask mask = new();
    readonly Label text = Labels.Body().Coloured(Style.Paper);
    readonly Button target;
    readonly PointingHand hand = new();
    readonly Node card;

    public TutorialPage(Contexts contexts, Lesson lesson, int number, int count) : base(UiCategory.Page, lesson.Page)
    {
        (this.contexts, this.lesson, script) = (contexts, lesson, new(contexts));
        (Layer, Modal) = (Layers.Tutorial, true);
        target = new Button("target", Confirm);
        var buttons = new Row(
            Buttons.Quiet("skip", Texts.TutorialSkip, Skip).Sized(130, ButtonHeight),
            Labels.Caption(Texts.TutorialProgress, number, count).Growing(),
            Buttons.Primary("ok", number == count ? Texts.TutorialFinish : Texts.Next, Confirm).Sized(130, ButtonHeight));
        card = new Panel(new Column(text, buttons) { Gap = 8, Padding = new(18, 12, 18, 14) })
        {
            Colour = Style.Surface,
            Radius = Style.Radius,
            Border = new(Style.Saffron.Faded(0.6f), 1.5f),
            Margin = new(Style.Gap, 8, Style.Gap, Style.BannerHeight + 4),
        };
        this.With(mask, target, card, hand);
        Showing += Begin;
        Hidden += hand.KillTweens;
    }

    // The last step's gesture is still being made when the page is shown, so what it speaks of is looked up every frame.
    protected override void Update(float delta)
    {
        Updates = IsShown;
        if (IsShown)
            Aim();
    }

    // A button's price hangs over its edge.
    static SKRect Outline(Node node) =>
        node.Tree().Where(part => part.IsVisibleOnStage).Select(part => part.StageBounds).Aggregate(SKRect.Union);

    void Begin()
    {
        // The page before gives way only now, so that the screen stays dimmed between the two.
        foreach (var other in Stage.Pages.All.OfType<TutorialPage>().Where(page => page != this))
            other.Hide(instant: true);
        Updates = true;
        Aim();
        hand.Appear();
        text.Opacity = 0;
        text.FadeTo(1, TransitionSeconds);
    }

    void Aim()
    {
        text.Show(lesson.Text, script.WantedLetter);
        mask.Spot = lesson.Target() is { IsVisibleOnStage: true } node ? Outline(node) : null;
        mask.Reveal(TilesToShow().Select(EntityView.Of).OfType<Node>());
        target.Visible = hand.Visible = mask.Spot is not null;
        var spot = mask.Spot.GetValueOrDefault();
        (target.Size, target.Position) = (new(spot.Width, spot.Height), new(spot.Left, spot.Top));
        var isLow = spot.MidY > Stage.DesignSize.Y * 2 / 3;
        card.AlignY = isLow ? Align.Start : Align.End;
        hand.PointAt(spot, fromAbove: isLow);
    }

    // What has been done so far, and the clues that explain the letter wanted next.
    IEnumerable<GameEntity> TilesToShow() => contexts.game.GetGroup(GameMatcher.Tile)
        .Where(tile => tile.isSolve || tile.isSelectedAnswer || tile.isSelectedQuestion || tile.isHighlightedAnswer)
        .Concat(contexts.game.isSelectedQuestion ? [] : contexts.game.selectedAnswerEntity?.AllQuestionsOfAnswer(contexts) ?? []);

    void Confirm()
    {
        Hide();
        lesson.Confirm();
    }

    void Skip()
    {
        Hide();
        contexts.meta.toturialService.instance.OnSkipToturialInvoked();
    }
}
