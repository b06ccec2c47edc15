/*
 * Sends clicks, keys and text to a switch and to text fields through the stage, then checks what
 * the controls report and whether the host is still taking text. Typing reaches a field only after
 * a click has given it the focus.
 */
using Gridhall.Engine.Controls;
using Gridhall.Engine.Input;

namespace Gridhall.Engine.Tests.Controls;

public class ControlTests : StageTest
{
    [Fact]
    public void ASwitchReportsOnlyThePlayersToggles()
    {
        var sound = Root.Add(new Switch());
        sound.Toggled += on => Log.Add($"{on}");

        // Set from code, this logs nothing; the click then turns it off, which gives the one
        // False.
        sound.IsOn = true;
        ClickOn(sound);

        Assert.Equal(["False"], Log);
    }

    [Fact]
    public void AFieldTakesTypingTheFirstLineOfAPasteAndBackspaceWhileItHasTheFocus()
    {
        var field = Root.Add(new TextField { MaxLength = 8 });
        field.Submitted += Log.Add;
        Stage.TextTyped("lost");

        ClickOn(field);
        Assert.True(Host.TakesText);
        Stage.TextTyped("سارا😀");
        // The emoji is two UTF-16 units, and one Backspace removes both.
        Stage.KeyPressed(Key.Backspace);
        Host.Clipboard = " 12\n3456 ";
        Stage.KeyPressed(Key.Paste);
        Stage.KeyPressed(Key.Enter);

        Assert.Equal(["سارا12"], Log);
        Assert.False(Host.TakesText);
    }

    // A field of 8 units: a cut through an emoji, a flag, a letter and its mark, or a joined family leaves it out whole.
    [Theory]
    [InlineData("", "abcdefg😀", "abcdefg")]
    [InlineData("", "abcd🇮🇷🇮🇷", "abcd🇮🇷")]
    [InlineData("", "abcdefge\u0301", "abcdefg")]
    [InlineData("", "ab👩‍👩‍👧", "ab")]
    [InlineData("abcdefge", "\u0301", "abcdefge")]
    [InlineData("abcdef", "😀😀", "abcdef😀")]
    public void APasteOrTypingThatGoesPastTheEndKeepsWholeCharacters(string before, string added, string after)
    {
        var field = Root.Add(new TextField { MaxLength = 8, Text = before });
        ClickOn(field);
        Host.Clipboard = added;
        Stage.KeyPressed(Key.Paste);
        var pasted = field.Text;
        // Setting the text keeps the focus, so typing meets the same limit as the paste: seven
        // letters and an emoji make 9 units, and the emoji is dropped.
        field.Text = before;
        Stage.TextTyped(added);

        Assert.Equal((after, after), (pasted, field.Text));
    }

    [Fact]
    public void EditingEndsOnAClickElsewhereAndWhenThePageGoes()
    {
        var field = new TextField { Size = new(200, 50), Text = "name" };
        var page = Open("Profile", field);
        field.EditingEnded += Log.Add;

        ClickOn(field);
        Stage.Click(new(5, 5));
        ClickOn(field);
        // Hiding the page has to end the second edit without a click.
        page.Hide();
        Frame();

        Assert.Equal(["name", "name"], Log);
        Assert.False(Host.TakesText);
    }
}
