/*
 * Plays through the emoji chat of a match, from buying a pack in the shop to the bubbles over the
 * two players. The tests drive a Player started by Online through tap scripts, or hand raw
 * messages to the chat's callback, then compare bubbles with the pack lists in the contexts. Heard
 * listens beside the screen, so a test can tell an answer that was muted from one that never came.
 */
using Gridhall.Backend;
using Gridhall.Game.Screens;

namespace Gridhall.Game.Tests.Account;

/// <summary>The packs that the player owns, sent in a match against the bot, which answers from a pack of its own.</summary>
public sealed class ChatTests
{
    [Fact]
    public void ABoughtPackIsOfferedInTheMatchAndTheBotAnswersEachEmoji()
    {
        using var online = new Online();
        // With no chance for the bot to start a chat by itself, an opponent's bubble can only be
        // an answer. The gold pays for the pack bought below.
        var game = online.Start(gold: 200, locale: "en", settings: settings =>
            settings.Bot = settings.Bot with { BotChanceToAnswerChat = 10, BotChanceToInitiateSelfChat = 0 });
        game.Run("""
            tap MainMenu/shop
            tap FaceEmojiShop/face.2
            tap PurchaseConfirm/accept
            tap SucceededBuying/accept
            back
            tap MainMenu/match
            expect PVP 20
            tap PVP/chat
            """);
        // The buttons show the packs owned: face.2 was just bought, while face.0 and text.500 were
        // there without a purchase. Face.1 is missing.
        Assert.Equal(["face.0", "face.2"], game.JumpButtons("FaceEmojiChatPanel"));
        Assert.Equal(["text.500"], game.JumpButtons("TextEmojiChatPanel"));

        game.Run("tap FaceEmojiChatPanel/face.2\ntap FaceEmojiChatPanel/face.2.5");
        // The last number of a button's name is the place in the pack, so face.2.5 must show
        // sprite 5 of pack 2.
        Assert.Equal(game.Contexts.Chat.faceEmojiPackList[2].packSpriteList[5], game.Bubble("SelfEmoji"));
        var botPack = game.Contexts.core.botChosenEmojiPack.pack.packSpriteList;
        Assert.True(game.WaitUntil(() => game.Sees("OpponentEmoji"), seconds: 5));
        Assert.Contains(game.Bubble("OpponentEmoji"), botPack);

        game.Tap("PVP/chat");
        game.Tap($"{EmojiPanel.PartName}/texts");
        game.Tap("TextEmojiChatPanel/text.500.3");
        Assert.Equal(game.Contexts.Chat.textEmojiPackList[0].packStringList[3], game.Bubble("SelfEmoji"));
        game.Wait(5);

        // Muted, the bot's answers come and are not shown.
        var heard = new Heard();
        game.Contexts.GetGameUniqueEntity().AddAnyEmojiChatListener(heard);
        game.Run("tap PVP/mute\ntap PVP/chat");
        game.Tap($"{EmojiPanel.PartName}/faces");
        game.Run("tap FaceEmojiChatPanel/face.0\ntap FaceEmojiChatPanel/face.0.1");
        Assert.Equal(game.Contexts.Chat.faceEmojiPackList[0].packSpriteList[1], game.Bubble("SelfEmoji"));
        game.Wait(5);
        // The player's own emoji reaches the listener too, but Heard counts only received ones, so
        // this 1 is the bot's answer. The missing bubble is therefore the work of the mute button.
        Assert.Equal(1, heard.FromTheBot);
        Assert.False(game.Sees("OpponentEmoji"));
        game.ExpectSettled(80);
    }

    [Fact]
    public void WhatNamesNoEmojiOrNoPackIsPassedOver()
    {
        using var online = new Online();
        var game = online.Start(locale: "en");
        game.Run("tap MainMenu/match\nexpect PVP 20");

        // After the leading 4 come pack, emoji and kind, where 0 goes with faces and 1 with texts.
        // The bad ones have a word for a number, too few fields, a pack or emoji that does not
        // exist, a negative pack or an unknown kind.
        foreach (var message in new[] { "4|x|1|0", "4|3", "4|9|0|0", "4|0|99|0", "4|-1|0|0", "4|503|0|1", "4|500|99|1", "4|0|0|2", "" })
            game.Contexts.Chat.OnEmojiRecievedAction!(message);
        game.Wait(0.5);
        Assert.False(game.Sees("OpponentEmoji"));
        // A good message afterwards shows that the bad ones did not stop the chat: text pack 500,
        // emoji 2.
        game.Contexts.Chat.OnEmojiRecievedAction!("4|500|2|1");
        game.Wait(0.5);
        Assert.Equal(game.Contexts.Chat.textEmojiPackList[0].packStringList[2], game.Bubble("OpponentEmoji"));

        // An inventory may hold items that this copy of the game has no pack for, or no number to send them by.
        game.Contexts.game.CreateEntity().AddPlayfabGetUserInventoryResult(
        [
            new("1", "face.0", TitleNames.FacePackClass, "0", null),
            new("2", "face.9", TitleNames.FacePackClass, "9", null),
            new("3", "face.1", TitleNames.FacePackClass, "one", null),
            new("4", "text.500", TitleNames.FacePackClass, "500", null),
        ]);
        game.Wait(0.5);
        // Only the first item can be used: there is no face pack 9, "one" is no number, and
        // text.500 comes under the class of face packs. The new inventory replaces the old one, so
        // the text tab is empty.
        Assert.Equal(["face.0"], game.JumpButtons("FaceEmojiChatPanel"));
        Assert.Empty(game.JumpButtons("TextEmojiChatPanel"));
    }
}

/// <summary>
/// Counts the emojis marked as received and leaves out those that the player sends.
/// </summary>
sealed class Heard : IAnyEmojiChatListener
{
    public int FromTheBot { get; private set; }

    public void OnAnyEmojiChat(GameEntity entity, int packIndex, int emojiIndex) => FromTheBot += entity.isRecieved ? 1 : 0;
}

static class ChatChecks
{
    extension(Player game)
    {
        /// <summary>The packs that a tab of the emoji panel can turn to.</summary>
        public List<string> JumpButtons(string tab) =>
            [.. game.Stage.Root.Find(tab)!.Tree().OfType<EmojiPackSnapJumpButton>().Select(button => button.Name)];

        // Gives what the bubble holds without asking whether it is visible; the tests use Sees for
        // that. A name that is not on the stage makes the test fail here.
        public string Bubble(string name) => ((ChatBubble)game.Stage.Root.Find(name)!).Saying;
    }
}
