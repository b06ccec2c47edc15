/*
 * Builds the profile dialog and the picture picker that it opens. Build creates both and joins
 * them with a callback, and both must be added to the tree. Names and pictures are not stored
 * here: edits go to the input service, and the current values are read back from contexts.core
 * when a dialog is shown.
 */
using SkiaSharp;

namespace Gridhall.Game.Screens;

/// <summary>The player's own card: the picture and the name, both of which can be changed, over the match record.</summary>
sealed class ProfilePage : Dialog
{
    const float PictureSize = 128;

    /// <summary>
    /// The avatar comes in from outside because it is needed twice: in the portrait passed to the
    /// base constructor, and by MyAvatarView.
    /// </summary>
    ProfilePage(Contexts contexts, Avatar avatar, Action pick) : base("Profile", Portrait(avatar, pick), null)
    {
        var (wins, losses, rate) = (Figure(Style.Saffron), Figure(Style.Blush), Figure(Style.Paper));
        Title.OnOneLine().KeepsDigits = true;
        Body.With(
            NameBox(contexts).Inset(new(Bottom: 4)),
            Buttons.Row(Captioned(wins, Texts.ProfileWins), Captioned(losses, Texts.ProfileLosses)),
            Captioned(rate, Texts.ProfileWinRate));
        this.With(new MyProfileView(contexts, Title, wins, losses, rate), new MyAvatarView(contexts, avatar));
    }

    /// <summary>The card and its picker of pictures.</summary>
    public static IEnumerable<Node> Build(Contexts contexts)
    {
        // The picker is made first so that the card's portrait button can capture it.
        var picker = new ProfilePicturePage(contexts);
        return [new ProfilePage(contexts, new Avatar(PictureSize) { Colour = Style.Saffron }, () => picker.Show()), picker];
    }

    static Node Portrait(Avatar avatar, Action pick)
    {
        var pencil = new Panel(new Icon(Icons.Edit, 20, Style.Ink)) { Colour = Style.Paper, Radius = 20, Size = new(38) };
        // The pencil is a child of the button, laid over the avatar's lower corner, so it belongs
        // to the same click target.
        var button = Buttons.Tile("avatar", pick, avatar, pencil.Aligned(Align.End, Align.End));
        (button.Tone, button.Face.Radius) = (Tone.Saffron, PictureSize);
        // The extra height leaves room for the button's lip, so that the face itself stays square.
        return button.Sized(PictureSize, PictureSize + Style.Lip);
    }

    static Label Figure(SKColor colour) => Labels.Title().OnOneLine().Coloured(colour);

    static Card Captioned(Label figure, Phrase caption) => new(new Column(figure, Labels.Caption(caption)) { Gap = -2 });

    TextBox NameBox(Contexts contexts)
    {
        var box = new TextBox("name", Texts.ProfileNameHint);
        // Refilled at each showing, which drops any text left from before and picks up a name
        // changed elsewhere.
        Showing += () => box.Text = ChosenName();
        // Only a real change is sent on. A guest who leaves the box empty compares "" with "", so
        // nothing is sent and the guest name stays.
        box.EditingEnded += text =>
        {
            if (text != ChosenName())
                contexts.InputService.OnNameInputFieldClickedInvoke(text);
        };
        return box;

        // A guest starts from an empty box, and stays a guest by leaving it so.
        string ChosenName() => contexts.core.myName.value is var name and not SetMyNameOnInitializeSystem.Guest ? name : "";
    }
}

/// <summary>The avatars to choose from, with the player's own ringed in saffron.</summary>
sealed class ProfilePicturePage : Dialog
{
    const int Columns = 4;
    const float PictureSize = 80;

    public ProfilePicturePage(Contexts contexts) : base("ProfilePicture", Icons.Profile, Texts.ProfilePickPicture)
    {
        // An avatar's number is its position in the sprite list, and that number is what is sent
        // when it is chosen and compared with avatarId. Reordering the list would change what a
        // given id shows. The list is made once, so the handler below recolours the same avatars
        // that the buttons hold.
        var avatars = contexts.Bot.AvatarSpriteList.Select((_, number) => new Avatar(PictureSize, number)).ToList();
        var buttons = avatars.ConvertAll(Choice);
        var places = buttons.Select(button => new Node(button).Sized(PictureSize, PictureSize + Style.Lip));
        var tray = new Panel { Colour = Style.Deep, Radius = Style.Radius };
        Body.Add(new Node(tray, new Grid(Columns, places) { Gap = 10, Margin = 14 }));

        var fan = Add(new AvatarsUi(tray, buttons, CloseButton));
        // The ring is worked out anew at each showing, before the panel opens, so it follows the
        // avatar currently held in contexts.core.
        Showing += () =>
        {
            foreach (var avatar in avatars)
                avatar.Colour = avatar.Number == contexts.core.myAvatar.avatarId ? Style.Saffron : Style.Slate;
            fan.OpenAvatarsPanel();
        };
        Hidden += fan.CloseAvatarPanel;

        TileButton Choice(Avatar avatar)
        {
            // A choice only tells the input service; the rings are not recoloured until the picker
            // is next shown.
            var button = Buttons.Tile($"avatar{avatar.Number}", () => contexts.InputService.OnAvatarClickedActionInvoke(avatar.Number), avatar);
            button.Face.Radius = PictureSize;
            return button;
        }
    }
}
