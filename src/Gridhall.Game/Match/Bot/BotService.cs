namespace Gridhall.Game.Match;

/// <summary>What the bot needs that is not game state: its tuning, its looks, chance, and a human pace.</summary>
interface IBotService
{
    BotSettings Tuning { get; }

    IReadOnlyList<string> BotNamesList => Tuning.BotNamesList;

    /// <summary>The names of the avatars' pictures. An avatar's id is its place here.</summary>
    IReadOnlyList<string> AvatarSpriteList { get; }

    /// <summary>A number from <paramref name="from"/> up to but not including <paramref name="to"/>.</summary>
    int GetRandom(int from, int to);

    /// <summary>True that many times in ten.</summary>
    bool IsLucky(int chance) => GetRandom(1, 11) <= chance;

    /// <summary>Runs the first step now and the others a second or two apart, in place of any that were still to run.</summary>
    void InvokeActionListWithDelay(IReadOnlyList<Action> steps);

    /// <summary>Tells a developer what the bot last did.</summary>
    void WriteInTestText(string text);
}

/// <summary>Paces the bot on the stage's time, and counts minimising a battle against it as giving up.</summary>
sealed class BotService(Contexts contexts, BotSettings tuning) : Behaviour, IBotService
{
    const float ShortestPause = 0.9f;
    const float LongestPause = 2.1f;

    Tween? routine;

    public BotSettings Tuning => tuning;

    public IReadOnlyList<string> AvatarSpriteList { get; } = [.. Enumerable.Range(0, Art.AvatarCount).Select(Art.Avatar)];

    public string testText { get; private set; } = "";

    public int GetRandom(int from, int to) => to > from ? contexts.Random.Next(from, to) : from;

    public void InvokeActionListWithDelay(IReadOnlyList<Action> steps)
    {
        routine?.Kill();
        routine = this.Run(InvokeActionListWithDelayCR(steps));
    }

    public void WriteInTestText(string text) => testText = text;

    protected override void Start() => Stage.Paused += ForfeitRunningBattle;

    IEnumerable<float> InvokeActionListWithDelayCR(IReadOnlyList<Action> steps)
    {
        var resets = GameManager.instance.Resets;
        foreach (var step in steps)
        {
            // After a reset the steps' cells are gone, and their entities may already serve another board.
            if (contexts.game.isBotActionProhibited || GameManager.instance.Resets != resets)
                yield break;

            var pause = float.Lerp(ShortestPause, LongestPause, contexts.Random.NextSingle());
            step();
            yield return pause;
        }
    }

    void ForfeitRunningBattle()
    {
        if (contexts.game.isBotMode && contexts.IsBattleRunning)
            contexts.input.CreateEntity().isOnOnlineGameExitClicked = true;
    }
}
