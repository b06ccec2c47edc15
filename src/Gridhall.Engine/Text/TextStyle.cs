namespace Gridhall.Engine.Text;

/// <summary>How a text is set inside its box.</summary>
public readonly record struct TextStyle(float Size, FontWeight Weight = FontWeight.Regular)
{
    /// <summary>The smallest share of <see cref="Size"/> to which a text shrinks to fit its box; 1 never shrinks.</summary>
    public float MinScale { get; init; } = 0.4f;

    public bool Wrap { get; init; } = true;

    /// <summary>The distance between lines, in font sizes.</summary>
    public float LineHeight { get; init; } = 1.4f;

    public TextAlign Align { get; init; }

    public VerticalAlign VerticalAlign { get; init; }

    /// <summary>The direction of the page. It places Start and End, and orders a text that has letters of both scripts.</summary>
    public bool RightToLeft { get; init; } = true;

    public TextForm Form { get; init; }
}

/// <summary>The weights of the typeface.</summary>
public enum FontWeight { Regular, Medium, Bold }

/// <summary>Where lines stand across their box. Start and End follow the direction of the page.</summary>
public enum TextAlign { Centre, Start, End, Left, Right }

/// <summary>Where the block of lines stands in the height of its box.</summary>
public enum VerticalAlign { Middle, Top, Bottom }

/// <summary>How far along the road from typed letters to glyphs a text already is, so that nothing is shaped twice.</summary>
public enum TextForm
{
    /// <summary>As it is typed: the layout joins and orders it.</summary>
    Logical,

    /// <summary>Already joined, each line in left-to-right display order.</summary>
    Display,

    /// <summary>Already joined, each line in display order reversed: every character stands left of the one before.</summary>
    ReversedDisplay,
}
