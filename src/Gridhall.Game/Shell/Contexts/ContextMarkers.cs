// The root namespace, because the generated contexts, entities and matchers appear beside their markers.
namespace Gridhall.Game;

/// <summary>State that outlives a board: gold, settings, the profile, the account and the players of a match.</summary>
sealed class CoreAttribute : ContextAttribute;

/// <summary>A context that is kept empty.</summary>
sealed class FoundationAttribute : ContextAttribute;

/// <summary>The board, the selection, moves and the match; emptied whenever a board is left.</summary>
sealed class GameAttribute : ContextAttribute;

/// <summary>One short-lived entity for each thing the player does on a page.</summary>
sealed class InputAttribute : ContextAttribute;

/// <summary>
/// The gold rules' own bookkeeping: gold still in flight, what a board has paid, and the swaps still to be judged; and the
/// other marks of our own, such as a failure to save. A context of its own, so that these marks take no place in the
/// numbering of the others.
/// </summary>
sealed class LedgerAttribute : ContextAttribute;

/// <summary>The services, each a unique component.</summary>
sealed class MetaAttribute : ContextAttribute;

/// <summary>The level lists, the shop's selection and one-frame notices for the pages.</summary>
sealed class UiAttribute : ContextAttribute;
