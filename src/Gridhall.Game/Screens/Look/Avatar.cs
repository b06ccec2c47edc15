namespace Gridhall.Game.Screens;

/// <summary>A player's picture in a ring, whose colour is the panel's.</summary>
sealed class Avatar : Panel
{
    readonly Picture face = new(Art.Avatar(0));

    public Avatar(float size, int number = 0)
    {
        (Size, Radius, Padding, Colour, Number) = (new(size), size, Math.Max(size / 18, 2), Style.Turquoise, number);
        Add(face);
    }

    /// <summary>The name of the picture, which need not be one of the numbered avatars.</summary>
    public string Source
    {
        get => face.Source;
        set => face.Source = value;
    }

    public int Number
    {
        get;
        set => face.Source = Art.Avatar(field = value);
    }
}
