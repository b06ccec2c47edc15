/*
 * Lists the nodes of the board screen: the page, its pop-ups, then four timelines assembled from
 * BoardTimeline's pieces. The timelines find the page through BoardPage.instance only while they
 * play, and report back through signals of the input service.
 */
namespace Gridhall.Game.Screens;

/// <summary>The board page, its pop-ups, and the timelines that open, turn and close an offline board.</summary>
static class BoardScene
{
    public static IEnumerable<Node> All(Contexts contexts)
    {
        var input = contexts.InputService;
        // A page turn loads the other board only once the old one has faded out, and gives its
        // finished signals after the new one has swung in.
        return
        [
            new BoardPage(contexts),
            .. BoardPopUps.All(contexts),
            new BoardTimeline(contexts, MenuTimeline.OpenCrossWord).WaitForBoard().BoardIn("MainMenu").StartPlay(isDaily: false),
            new BoardTimeline(contexts, MenuTimeline.CloseCrossWord).BoardOut().Then(input.onCloseTimelineFinished),
            new BoardTimeline(contexts, MenuTimeline.Varagh)
                .PageTurn(+1, input.OnNextStageClickedInvoked)
                .Then(input.onPlayVaraghTimeLineFinished)
                .Then(input.OnPageChangeActionInvoke),
            new BoardTimeline(contexts, MenuTimeline.VaraghPrevious)
                .PageTurn(-1, input.onPreviousStageClicked)
                .Then(input.onPlayVaraghPreviousTimeLineFinished)
                .Then(input.OnPageChangeActionInvoke),
        ];
    }
}
