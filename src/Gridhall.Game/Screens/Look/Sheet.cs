namespace Gridhall.Game.Screens;

/// <summary>A modal page with a <c>close</c> button, which Back presses too.</summary>
abstract class Sheet : Page
{
    protected Sheet(string name, string closeIcon, Phrase? title) : base(UiCategory.Page, name)
    {
        Modal = true;
        Title = Labels.Title(title);
        CloseButton = Buttons.Icon("close", closeIcon, Close);
    }

    /// <summary>Raised when the player closes the page, and not when a rule or another button hides it.</summary>
    public event Action? Closed;

    public Label Title { get; }

    /// <summary>The content, from the top down.</summary>
    public Column Body { get; } = new() { Gap = Style.Gap };

    /// <summary>Without its close button, the page stays until something else hides it.</summary>
    public bool Closable
    {
        get => CloseButton.Visible;
        set => CloseButton.Visible = value;
    }

    protected TileButton CloseButton { get; }

    protected void Close()
    {
        Hide();
        Closed?.Invoke();
    }
}
