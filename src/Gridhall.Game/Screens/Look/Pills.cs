namespace Gridhall.Game.Screens;

/// <summary>An amount beside a coin.</summary>
abstract class CoinPill : Panel
{
    protected CoinPill(Label amount, float height, float coinSize)
    {
        (Amount, Coin) = (amount, Art.Picture(Art.Coin, coinSize));
        (Height, Radius) = (height, height);
        Padding = new(Start: height / 3, End: (height - coinSize) / 2 + 1);
        Add(new Row(amount.Growing(), Coin) { Gap = 5 });
    }

    public Label Amount { get; }

    public Picture Coin { get; }
}

/// <summary>The player's balance, as it stands at the top of a page.</summary>
sealed class GoldPill : CoinPill
{
    public GoldPill() : base(Labels.Heading(), height: 44, coinSize: 32) => (Width, Colour) = (124, Style.Night);
}

/// <summary>A small price or reward.</summary>
sealed class PriceTag : CoinPill
{
    public PriceTag(int? amount = null) : base(Labels.Heading().InSize(15).Coloured(Style.Ink), height: 26, coinSize: 18)
    {
        (Colour, AlignX, Amount.Grow) = (Style.Paper, Align.Centre, 0);
        if (amount is { } known)
            Amount.Show(known);
    }
}

/// <summary>A few characters on a coloured pill: a score, a count, or a mark that something is waiting.</summary>
sealed class Badge : Panel
{
    public Badge(Tone tone, float height = 24)
    {
        Label = Add(Labels.Heading().InSize(height * 0.62f).Coloured(tone.Ink));
        (Colour, Height, Radius, Padding) = (tone.Face, height, height, Insets.Symmetric(height * 0.38f, 0));
        AlignX = Align.Centre;
    }

    public Label Label { get; }
}

/// <summary>A prize in large figures beside a coin.</summary>
sealed class Prize : CoinPill
{
    public Prize() : base(Labels.Display(), height: 68, coinSize: 48) =>
        (Colour, AlignX, Amount.Grow, Amount.Margin) = (Style.Night, Align.Centre, 0, Insets.Symmetric(6, 0));
}
