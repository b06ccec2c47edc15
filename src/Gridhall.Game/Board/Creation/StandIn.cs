namespace Gridhall.Game.Board;

/// <summary>
/// The board asked for could not be read, so the set's first board stands in for it. The player's place in the set
/// stays where it was, to be taken up again once the board reads.
/// </summary>
[Ledger, Unique]
sealed class StandInBoard : IComponent { public string unread; }

/// <summary>
/// Tells the player, as the first board comes to stand in, which board could not be read, and that the place is kept.
/// </summary>
sealed class StandInNotice : Toast
{
    public StandInNotice(Contexts contexts) : base("BoardUnreadable", Icons.Warning)
    {
        Showing += () =>
        {
            var unread = StoredText.AsInt(contexts.ledger.standInBoard.unread) is { } number ? number + 1 : 0;
            Text.Show(Texts.BoardUnreadable, unread, 1);
            Flash(5);
        };
    }
}
