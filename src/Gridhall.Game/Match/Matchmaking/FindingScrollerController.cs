namespace Gridhall.Game.Match;

/// <summary>Spins a reel of faces during the search, and stops it on the opponent's.</summary>
sealed class FindingScrollerController(Contexts contexts, ScrollList scroller)
    : MainMenuScenListener, IAnyOpponentAvatarListener, IAnyMatchMakingListener
{
    public const float SpriteSize = 150;

    const float MoveSpeed = 800;
    public const float SettlingSeconds = 0.8f;

    // Far enough ahead that the face is put in before it comes into view.
    const int JumpNumber = 5;

    // The faces drawn for the reel. Only the first as many as there are avatars come round on it.
    const int DrawnFaces = 30;

    readonly List<string> datass = [];

    // Once the opponent's face has come in, the search is over for the reel: a restart of the search heard in the same pass
    // (the events of the Game context are told after those of the Core) must not spin it off again, half-way to the face.
    bool landing;

    /// <summary>Raised when the reel has come to rest on the opponent's face.</summary>
    public event Action? Landed;

    /// <summary>Whether the reel rests on the opponent's face.</summary>
    public bool HasLanded { get; private set; }

    public void OnAnyMatchMaking(GameEntity entity) => Move();

    public void Move()
    {
        if (!landing)
            scroller.Velocity = contexts.game.isReMatchAccepted ? 0 : MoveSpeed;
    }

    public void Stop() => scroller.Velocity = 0;

    /// <summary>Readies the reel for another search.</summary>
    public void Reset() => landing = HasLanded = false;

    public void OnAnyOpponentAvatar(CoreEntity entity, int avatarId) => Jumper(Art.Avatar(avatarId));

    public void Jumper(string sprite)
    {
        var index = (scroller.IndexAt(scroller.ScrollPosition) + JumpNumber) % contexts.Bot.AvatarSpriteList.Count;
        datass[index] = sprite;
        (landing, HasLanded) = (true, false);
        scroller.JumpTo(index, SettlingSeconds);
    }

    protected override void Start()
    {
        contexts.GetCoreUniqueEntity().AddAnyOpponentAvatarListener(this);
        var sprites = contexts.Bot.AvatarSpriteList;
        datass.AddRange([sprites[0], .. Enumerable.Range(1, DrawnFaces - 1).Select(_ => sprites[contexts.Random.Next(1, sprites.Count)])]);
        (scroller.Loops, scroller.Interactive, scroller.Friction, scroller.SnapTo) = (true, false, 0, Align.Centre);
        scroller.CellAt = index => scroller.Reuse(() => new FindingScrollerCellView()).SetData(datass[index]);
        scroller.Scrolled += ShrinkTowardsEdges;
        scroller.Snapped += _ =>
        {
            if (!landing)
                return;
            HasLanded = true;
            Landed?.Invoke();
        };
        scroller.Reload(sprites.Count);
    }

    protected override void Listen(GameEntity listeners) => listeners.AddAnyMatchMakingListener(this);

    void ShrinkTowardsEdges()
    {
        foreach (var (_, cell) in scroller.Cells)
        {
            var distance = Math.Min(Math.Abs(cell.StageCentre.X - scroller.StageCentre.X) / (scroller.ViewLength / 2), 1);
            (cell.Scale, cell.Opacity) = (new(1 - distance / 2), 1 - distance);
        }
    }
}

/// <summary>One face on the reel.</summary>
sealed class FindingScrollerCellView : Node
{
    public FindingScrollerCellView() => Add(Image);

    public Picture Image { get; } = new() { Size = new(128) };

    public FindingScrollerCellView SetData(string sprite)
    {
        Image.Source = sprite;
        return this;
    }
}
