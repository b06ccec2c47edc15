namespace Gridhall.Game.Screens;

/// <summary>A choice of one among a few, side by side. The first is chosen at the start.</summary>
sealed class Tabs : Panel
{
    readonly List<TileButton> buttons = [];

    public Tabs(params IEnumerable<(string Name, Phrase Text, Action Chosen)> tabs)
    {
        foreach (var (name, text, chosen) in tabs)
        {
            var button = Buttons.Quiet(name, text, () => Select(name)).Sized(height: 52);
            button.Clicked += chosen;
            button.Face.Radius = Style.SmallRadius;
            buttons.Add(button);
        }

        (Colour, Radius, Padding) = (Style.Night, Style.Radius, new(6, 6, 6, 5));
        Add(Buttons.Row(buttons)).Gap = 6;
        Select(buttons[0].Name);
    }

    public string Selected { get; private set; } = "";

    /// <summary>Marks the tab as the chosen one, without calling its action.</summary>
    public void Select(string name)
    {
        Selected = name;
        foreach (var button in buttons)
            button.Tone = button.Name == name ? Tone.Saffron : Tone.Flat;
    }
}
