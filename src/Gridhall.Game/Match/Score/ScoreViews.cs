/*
 * Shows one side of a match: score, picture and a flash when points change. Each view registers
 * itself as a listener, hears of changes on any entity, and uses isSelf to drop those of the other
 * side. The number follows the running total and the flash the single change, so separate events
 * drive them.
 */
using SkiaSharp;

namespace Gridhall.Game.Match;

/// <summary>Shows one player's score.</summary>
sealed class ScoreView(Contexts contexts, Label score, bool isSelf) : Behaviour, IAnyScoreListener
{
    public void OnAnyScore(CoreEntity entity, int value)
    {
        if (entity.isSelf == isSelf)
            score.Show(value);
    }

    protected override void Start() => contexts.GetCoreUniqueEntity().AddAnyScoreListener(this);
}

/// <summary>Shows one player's downloaded picture.</summary>
sealed class AvatarView(Contexts contexts, Avatar avatar, bool isSelf) : Behaviour, IAnyAvatarListener
{
    public void OnAnyAvatar(CoreEntity entity, string value)
    {
        if (entity.isSelf == isSelf)
            avatar.Source = value;
    }

    protected override void Start() => contexts.GetCoreUniqueEntity().AddAnyAvatarListener(this);
}

/// <summary>Flashes one player's score when a move of theirs changes it: green for a gain, red for a loss.</summary>
sealed class ReciveScoreInPVPView(Contexts contexts, Panel image, bool isSelf) : SceneListener, IAnyChangeScoreListener
{
    const float FlashScale = 1.3f;
    const float Seconds = 0.18f;

    static readonly SKColor Gain = new(0xFF2FA84F);
    static readonly SKColor Loss = new(0xFFF0281C);

    /// <summary>
    /// Read once at construction, so a flash that interrupts another still ends on the panel's own
    /// colour, not a half-blended one.
    /// </summary>
    readonly SKColor resting = image.Colour;

    public void OnAnyChangeScore(GameEntity entity, int value)
    {
        // A hint's change has no player id, so it flashes neither side. While there is no self
        // entity, a change with an id counts as the opponent's.
        if (entity.hasPlayerId && isSelf == (entity.playerId.value == contexts.core.selfEntity?.onlinePlayerId.value))
            ChangeColor(value);
    }

    protected override void Listen(GameEntity listeners) => listeners.AddAnyChangeScoreListener(this);

    void ChangeColor(int value)
    {
        image.KillTweens();
        Become(value < 0 ? Loss : Gain, FlashScale).Then(() => Become(resting, 1));
    }

    Tween Become(SKColor colour, float scale) => image.Together(image.ColourTo(colour, Seconds), image.ScaleTo(scale, Seconds));
}
