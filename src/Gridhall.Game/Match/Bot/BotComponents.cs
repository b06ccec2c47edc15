namespace Gridhall.Game.Match;

/// <summary>Marks the entity whose timer decides when the bot steps in as the opponent.</summary>
[Game, Unique]
sealed class BotMatchMakingOperatorComponent : IComponent;

/// <summary>The opponent is the bot.</summary>
[Game, Unique]
sealed class BotMode : IComponent;

/// <summary>The bot plays at its weakest.</summary>
[Game, Unique]
sealed class EasyBotComponent : IComponent;

/// <summary>The bot plays at middling strength.</summary>
[Game, Unique]
sealed class MediumBotComponent : IComponent;

/// <summary>The bot plays at its strongest.</summary>
[Game, Unique]
sealed class HardBotComponent : IComponent;

/// <summary>Marks the entity whose timer counts towards the bot's next action.</summary>
[Game, Unique]
sealed class BotGamePlayOperatorComponent : IComponent;

/// <summary>The seconds that the bot waits before its next action.</summary>
[Game, Unique]
sealed class BotDecisionDelayComponent : IComponent { public float delay; }

/// <summary>The action that the bot chose last; replacing it sets that action going.</summary>
[Game, Unique]
sealed class BotCurrentActionComponent : IComponent { public BotActions botAction; }

/// <summary>The bot has finished its action and may plan the next.</summary>
[Game, Unique]
sealed class BotActionCompleteComponent : IComponent;

/// <summary>The match is decided, so the bot neither moves nor chats.</summary>
[Game, Unique]
sealed class BotActionProhibitedComponent : IComponent;

/// <summary>Would mark the frame in which the bot acted; no rule sets it.</summary>
[Game, Cleanup(CleanupMode.RemoveComponent, order: 10)]
sealed class BotTookActionComponent : IComponent;

/// <summary>The bot solved this cell.</summary>
[Game]
sealed class SolvedFromBotComponent : IComponent;

/// <summary>Marks the entity that carries the bot's chat delays and their timer.</summary>
[Game, Unique]
sealed class BotChatOperatorComponent : IComponent;

/// <summary>The pack of faces that the bot chats with in this match.</summary>
[Core, Unique]
sealed class BotChosenEmojiPackComponent : IComponent { public FaceEmojiPack pack; }

/// <summary>The bot has a message waiting to be sent.</summary>
[Game, Unique]
sealed class BotAlreadyChattingComponent : IComponent;

/// <summary>The seconds that the bot waits before answering the player's message.</summary>
[Game, Unique]
sealed class BotChatAnswerDelayComponent : IComponent { public int value; }

/// <summary>The seconds that the bot waits before sending a message of its own accord.</summary>
[Game, Unique]
sealed class BotChatInitiateDelayComponent : IComponent { public int value; }
