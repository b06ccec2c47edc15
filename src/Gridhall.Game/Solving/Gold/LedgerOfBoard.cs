namespace Gridhall.Game.Solving;

/// <summary>The ledger's entries about Game entities of the board in play.</summary>
static class LedgerOfBoard
{
    extension(LedgerContext ledger)
    {
        public void MarkSwapped(GameEntity cell) => ledger.CreateEntity().AddSwappedCell(cell.creationIndex);

        /// <summary>Whether the cell was one end of an applied swap since it was last asked about; the mark goes with the answer.</summary>
        public bool TakeSwapped(GameEntity cell) => Take(ledger.GetEntityWithSwappedCell(cell.creationIndex));

        public void MarkOwed(GameEntity gain) => ledger.CreateEntity().AddOwedGold(gain.creationIndex);

        /// <summary>Whether the gain was owed when it was decided; the mark goes with the answer.</summary>
        public bool TakeOwed(GameEntity gain) => Take(ledger.GetEntityWithOwedGold(gain.creationIndex));

        /// <summary>
        /// Drops what concerned the board, which goes with the Game context; the gold in flight stays, as does a failure
        /// to save.
        /// </summary>
        public void ForgetBoard()
        {
            foreach (var entry in ledger.Entities.Snapshot())
            {
                if (entry is { hasGoldInFlight: false, hasSavingFails: false })
                    entry.Destroy();
            }
        }
    }

    static bool Take(LedgerEntity? entry)
    {
        entry?.Destroy();
        return entry is not null;
    }
}
