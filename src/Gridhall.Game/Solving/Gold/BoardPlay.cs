namespace Gridhall.Game.Solving;

/// <summary>What the gold rules remember of the board in play, forgotten whenever the Game context is reset.</summary>
/// <remarks>Loading a board changes letters and solved marks just as play does; only this tells the two apart.</remarks>
sealed class BoardPlay
{
    int board = -1;
    State state = new();

    /// <summary>Whether a swap or a hint has been made on this board, so that the cells solved from now on are the player's doing.</summary>
    public bool IsPlayed => Current.Played;

    /// <summary>Whether the video on this board's finish page has paid.</summary>
    public bool IsFinishVideoPaid => Current.FinishVideoPaid;

    public void MarkPlayed() => Current.Played = true;

    public void MarkFinishVideoPaid() => Current.FinishVideoPaid = true;

    /// <summary>Remembers the two cells of an applied swap, until the charge rule has looked at them.</summary>
    public void MarkMoved(GameEntity source, GameEntity destination)
    {
        var current = Current;
        current.MovedCells.Add(source.id.value);
        current.MovedCells.Add(destination.id.value);
        current.Played = true;
    }

    /// <summary>Whether the cell was one end of a swap applied since it was last asked about; it is then forgotten.</summary>
    public bool TakeMoved(GameEntity cell) => cell.hasId && Current.MovedCells.Remove(cell.id.value);

    // Each board lives between two resets, so their count tells one from the next.
    State Current
    {
        get
        {
            if (board != GameManager.instance.Resets)
                (board, state) = (GameManager.instance.Resets, new State());
            return state;
        }
    }

    sealed class State
    {
        public readonly HashSet<int> MovedCells = [];
        public bool Played;
        public bool FinishVideoPaid;
    }
}
