namespace Gridhall.Game.Screens;

/// <summary>One side of a match as every page shows it: a ringed picture, a name and a score, which keep themselves current.</summary>
sealed class Contender
{
    public Contender(Contexts contexts, bool isSelf, float avatarSize)
    {
        IsSelf = isSelf;
        Avatar = new Avatar(avatarSize) { Colour = isSelf ? Style.Turquoise : Style.Pomegranate };
        Score = new Badge(isSelf ? Tone.Teal : Tone.Red, height: 32).Sized(68);
        Avatar.With(
            isSelf ? new MyAvatarView(contexts, Avatar) : new OpponentAvatarView(contexts, Avatar),
            isSelf ? new MyNameView(contexts, Name) : new OpponentNameView(contexts, Name),
            new AvatarView(contexts, Avatar, isSelf),
            new ScoreView(contexts, Score.Label, isSelf));
    }

    public bool IsSelf { get; }

    public Avatar Avatar { get; }

    public Label Name { get; } = Labels.Caption().OnOneLine();

    public Badge Score { get; }
}
