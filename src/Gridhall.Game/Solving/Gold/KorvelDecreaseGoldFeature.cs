namespace Gridhall.Game.Solving;

/// <summary>What a move earns or costs outside a match, a frame after it is made, and the gold needed to go on playing.</summary>
sealed class KorvelDecreaseGoldFeature(Contexts contexts) : Feature(
    "KorvelDecreaseGoldFeature",
    new IncreaseGoldWithSolveAnswerSystem(contexts),
    new DecreaseGoldWithSolveAnswerSystem(contexts),
    new RemoveNotEnoughGoldInOfflineModeWithGoldSystem(contexts),
    new AddNotEnoughGoldInOfflineModeWithGoldSystem(contexts));
