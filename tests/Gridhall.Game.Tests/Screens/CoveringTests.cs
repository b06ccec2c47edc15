/*
 * Compares the stage bounds of a pop-up with those of the page beneath it, once the scripts have
 * brought both up. PageNamed finds a page anywhere in the stage's tree and throws if it is not
 * there.
 */
using Gridhall.Engine.Controls;
using Gridhall.Engine.Drawing;
using Gridhall.Engine.Pages;
using Gridhall.Game.Board;
using Gridhall.Game.Screens;
using Gridhall.Game.Tests.Match;
using Gridhall.Game.Tests.Solving;
using SkiaSharp;

namespace Gridhall.Game.Tests.Screens;

/// <summary>What pops up over a page covers nothing of the page that it does not own.</summary>
public sealed class CoveringTests
{
    [Fact]
    public void TheVideoOfferCoversNoTextAndNoControlOfTheBoard()
    {
        using var game = OpenBoard.Of("Easy");
        game.Run("ads on\nwait 121\nexpect VideoOffer\nwait 1");
        var (offer, board) = (PageNamed(game, "VideoOffer"), PageNamed(game, "Board"));

        // Nodes of the offer itself are left out, as they may hang in the board's own tree. An
        // overlap counts only above half a unit in both directions, so edges that merely touch
        // pass.
        var covered = board.Tree()
            .Where(node => node.IsVisibleOnStage && node is Control or Label { Text.Length: > 0 })
            .Where(node => node is not EntityView && !offer.Tree().Contains(node))
            .Where(node => SKRect.Intersect(node.StageBounds, offer.StageBounds) is { Width: > 0.5f, Height: > 0.5f });

        Assert.Empty(covered.Select(node => node is Label label ? label.Text : node.Name));
    }

    [Fact]
    public void NoKeyShowsBesideTheEmojiPanel()
    {
        using var game = Matches.InABattle();
        game.Run("tap Board/keyboard\nwait 1\ntap PVP/chat\nexpect FaceEmojiChatPanel\nwait 1");
        var cover = PageNamed(game, EmojiPanel.PartName).Tree().OfType<KeyCover>().Single().StageBounds;

        // A key must lie wholly under the cover, since one sticking out by an edge would show
        // beside the panel.
        Assert.All(BoardPage.instance.Keys.Where(key => key.IsVisibleOnStage), key => Assert.True(cover.Contains(key.StageBounds)));
    }

    static Page PageNamed(Player game, string name) => game.Stage.Root.Tree().OfType<Page>().First(page => page.Name == name);
}
