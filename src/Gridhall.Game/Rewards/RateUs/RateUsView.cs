namespace Gridhall.Game.Rewards;

/// <summary>Lights the stars up to the one chosen, and says what five stars, or fewer, will lead to.</summary>
sealed class RateUsView(TileButton[] images, Node yes5StarElement, Node yesElement) : LoggedButtonView("RateUs")
{
    public IReadOnlyList<TileButton> Stars => images;

    /// <summary>How many stars are lit; none before the player chooses.</summary>
    public int Chosen { get; private set; }

    public void RateStar(int n)
    {
        Chosen = n;
        for (var i = 0; i < images.Length; i++)
        {
            var isLit = i < n;
            images[i].WithIcon(isLit ? Icons.StarFilled : Icons.Star).Tone = isLit ? Tone.Saffron : Tone.Quiet;
        }

        yes5StarElement.Visible = n == 5;
        yesElement.Visible = n != 5;
    }

    /// <summary>Puts every star out, with nothing chosen yet.</summary>
    public void PutOut()
    {
        RateStar(0);
        yesElement.Visible = false;
    }

    public void RateUs() => Log();

    protected override void Start() => PutOut();
}
