/*
 * Takes the player through two popups that share one hidden overlay. Showing the overlay opens the
 * name window, confirming a name swaps it for the avatar window, and confirming an avatar grants
 * experience and hides the overlay. Closing the name window skips both steps with a generated name
 * and avatar 1. Build has to come first, since it creates the windows and buttons that the
 * handlers use.
 */
namespace Quorvane.Game;

/// <summary>Asks a new player for a name, then for an avatar.</summary>
public sealed class StartupCustomize(GameScript gameScript) : Component
{
    public const string FinishedKey = "StartupCustomizationFinished";

    const int LongestShortName = 5;
    const int LongestName = 20;
    const int Experience = 5;
    const int AvatarsInRow = 6;

    readonly TextField mainInputField = Field("name.text", "UI.Customize.NameHint");
    readonly List<PanelView> avatarCards = [];
    FaceButton butOk1 = null!;
    FaceButton butOk2 = null!;
    PopupFrame windowName = null!;
    PopupFrame windowAvatar = null!;

    /// <summary>
    /// Draws again at every read, so code that needs the same number twice has to keep it.
    /// </summary>
    static int Suffix => Dice.Next(1000);

    string TypedName => mainInputField.Text.Trim();

    public static Widget Build(GameScript hub)
    {
        var customize = new StartupCustomize(hub);
        return Overlay(customize.NameWindow(), customize.AvatarWindow()).Fill().Hidden().Carrying(customize);
    }

    public void NameChanged() => butOk1.Enabled = TypedName.Length > 0;

    public void SelectNameByOkButton()
    {
        // The text field's Submitted event also leads here, past the button, so an empty name has
        // to be turned away again.
        if (!butOk1.Enabled)
            return;

        Prefs.Set(FinishedKey, 1);
        // A trimmed name of up to five characters gets a random suffix, so "Anna" may become
        // "Anna_42", while a six-letter name is stored as typed.
        GameConstan.SetUsername(TypedName.Length <= LongestShortName ? $"{TypedName}_{Suffix}" : TypedName);
        Sound.instance.PlayButton(Sound.Button.Default);
        windowName.Hide();
        windowAvatar.Show();
    }

    public void CickedAvatar(int number)
    {
        GameConstan.SetAvatar(number);
        butOk2.Enabled = true;
        // AvatarCard appends the cards in the order of Portraits.Avatars, so a card's index in the
        // list is its avatar number.
        foreach (var (index, card) in avatarCards.Index())
            card.Look = index == number ? Skin.ChosenCard : Skin.Card;
        Sound.instance.PlayButton(Sound.Button.Default);
    }

    public void SelectAvatarByOkButton()
    {
        Sound.instance.PlayButton(Sound.Button.Default);
        gameScript.AddCinematicXp(gameScript.objectsAdding.receptionist.Position, Experience);
        Node.Hide();
    }

    public void ForceClose()
    {
        GameConstan.SetUsername($"Player{Suffix}");
        GameConstan.SetAvatar(1);
        SelectAvatarByOkButton();
    }

    protected override void OnStart() => After(1, OfferStoredName);

    protected override void OnShown()
    {
        butOk1.Enabled = butOk2.Enabled = false;
        windowName.Show();
        mainInputField.TakeFocus();
    }

    void OfferStoredName()
    {
        if (!Prefs.Has(LoadData.UsernameKey) || TypedName.Length > 0)
            return;

        // Reached only while the field is blank, so a stored name never replaces what the player
        // has typed.
        mainInputField.Text = Prefs.Text(LoadData.UsernameKey);
        NameChanged();
    }

    PopupFrame NameWindow()
    {
        mainInputField.MaxLength = LongestName;
        mainInputField.Changed += NameChanged;
        mainInputField.Submitted += SelectNameByOkButton;
        return windowName = Popup("name", "UI.Customize.NameTitle", ForceClose, 900,
            Celebrated(Icon(TutorialSlide.Teacher, 220), 250),
            Text("UI.Customize.NameQuestion", TextStyle.Body.Sized(34)),
            mainInputField.Wide(620),
            butOk1 = Button("name.ok", "UI.Customize.Ok", SelectNameByOkButton).Wide(300));
    }

    PopupFrame AvatarWindow()
    {
        // The query is lazy: the cards are built, and added to avatarCards, as the rows are
        // enumerated. Going through it twice would add a second set and break the match between
        // index and avatar number.
        var rows = Portraits.Avatars.Select(AvatarCard).Chunk(AvatarsInRow).Select(cards => Row(cards).Gap(14));
        return windowAvatar = Popup("avatar", "UI.Customize.AvatarTitle", null, 1440,
            Text("UI.Customize.AvatarQuestion", TextStyle.Body.Sized(34)),
            Panel(Skin.Page, Column(rows).Gap(14)).Pad(22),
            butOk2 = Button("avatar.ok", "UI.Customize.Ok", SelectAvatarByOkButton).Wide(300));
    }

    PushButton AvatarCard(Picture avatar, int number)
    {
        var tick = Icon(Icons.Tick, 60).At(Anchor.BottomRight, 6, 4);
        // The tick follows the card's look, so CickedAvatar has only to change the look.
        var card = Panel(Skin.Card, Icon(avatar, 168), tick).Pad(14, 14, 14, 20)
            .Animated((face, _) => tick.Shown = face.Look == Skin.ChosenCard);
        avatarCards.Add(card);
        return Pressable($"avatar.{number}", () => CickedAvatar(number), card);
    }
}
