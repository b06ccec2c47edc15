namespace Gridhall.Game.Screens;

/// <summary>The best players in a list that scrolls, with the player's own place pinned below it.</summary>
sealed class LeaderboardTable : Column
{
    public LeaderboardTable()
    {
        var rows = new Column(opponentElementsList) { Gap = 8 };
        Gap = Style.Gap;
        this.With(new Node(new ScrollView(rows), EmptyNote).Growing(), myElement);
    }

    public IReadOnlyList<OpponentLeaderboardElement> opponentElementsList { get; } =
        [.. Enumerable.Range(0, LeaderboardRequests.Length).Select(place => new OpponentLeaderboardElement(place))];

    public MyLeaderboardElement myElement { get; } = new();

    public Node EmptyNote { get; } = new EmptyState(Icons.Trophy, Texts.LeaderboardEmpty);
}

/// <summary>One line of a leaderboard: a rank on a star, a name and a score.</summary>
abstract class LeaderboardElement : Panel
{
    const float StarSize = 46;

    protected LeaderboardElement(Tone line, Tone star)
    {
        rankText = Labels.Heading().InSize(18).Coloured(star.Ink).Inset(Insets.Symmetric(8, 0));
        nameText = Labels.Heading().InSize(20).Coloured(line.Ink).AtStart();
        scoreText = Labels.Heading().Coloured(line.Ink);
        nameText.KeepsDigits = true;

        var rank = new Sketch((canvas, node) => canvas.DrawStar(node.Size / 2, StarSize / 2, Stage.Paints.Fill(star.Face)));
        Add(new Row(rank.With(rankText).Sized(StarSize, StarSize), nameText.Growing(), scoreText) { Gap = 14 });
        (Colour, Radius, Height, Padding) = (line.Face, Style.Radius, 62, new(Start: 12, End: 22));
    }

    public Label rankText { get; }

    public Label nameText { get; }

    public Label scoreText { get; }
}

/// <summary>A line of the list, hidden until it has a player. The first three wear medals.</summary>
sealed class OpponentLeaderboardElement : LeaderboardElement
{
    static readonly Tone[] Medals = [Tone.Saffron, Tone.Paper, Tone.Red];

    public OpponentLeaderboardElement(int place)
        : base(Tone.Flat with { Ink = Style.Paper }, Medals.ElementAtOrDefault(place) ?? Tone.Quiet) => Visible = false;
}

/// <summary>The player's own line.</summary>
sealed class MyLeaderboardElement : LeaderboardElement
{
    public MyLeaderboardElement() : base(Tone.Teal, Tone.Paper)
    {
        nameText.Show(Texts.LeaderboardYou);
        rankText.Text = scoreText.Text = "–";
    }
}

/// <summary>Stands in the middle of a list that has nothing to show, and says why.</summary>
sealed class EmptyState : Column
{
    public EmptyState(string icon, Phrase why) : base(new Medallion(icon, Tone.Quiet), Dialog.Text(why)) =>
        (Gap, Justify, Padding) = (18, Align.Centre, Insets.Symmetric(50, 0));
}
