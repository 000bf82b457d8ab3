/*
 * Builds the profile window and fills it from the game's state each time it is shown. Build makes
 * the component, has Player and Restaurant create the widgets, and hands the component to the
 * popup, whose showing and hiding then drive it. A changed name is stored once the field lacks the
 * focus or the window closes, while an avatar is set at the press. The figures are read at the
 * showing only and don't follow the game while the window stays open.
 */
namespace Quorvane.Game;

/// <summary>The profile window: name, avatar and account, and how the restaurant is doing.</summary>
public sealed class StatsInfo(GameScript gameScript) : Component
{
    const int FirstAccountLevel = 3;

    readonly TextField mainInputField = Field("profile.name", "UI.Profile.Name");
    /// <summary>
    /// Filled by AvatarButton in the order of Portraits.Avatars, so a frame's position here is the
    /// index of its avatar.
    /// </summary>
    readonly List<PanelView> avatarFrames = [];
    readonly Label idTag = Value("", TextStyle.Caption.Sized(24)).Named("profile.email");
    readonly Label dateT = Figure("profile.date");
    readonly Label profitT = Figure("profile.profit");
    readonly Label cusT = Figure("profile.served");
    readonly Label sileyTxtVar = Value("", TextStyle.Outlined.Sized(24));
    readonly Label smileyBonusVar = Value("", TextStyle.Caption.In(Palette.Teal.Shade)).Wide(330);
    readonly RatingCard looks = new("profile.looks", "UI.Profile.Looks",
        (Icons.Design, "UI.Profile.Decor"), (Icons.Heart, "UI.Profile.Furniture"), (Icons.Expand, "UI.Profile.Expansion"));
    readonly RatingCard productivity = new("profile.productivity", "UI.Profile.Productivity",
        (Icons.Staff, "UI.Hud.Staff"), (Icons.ServingBowl, "UI.Profile.Appliances"), (Icons.Chair, "UI.Profile.Seating"));

    /// <summary>
    /// These stay null until Player and Restaurant have run, so an instance is only usable when it
    /// comes from Build.
    /// </summary>
    Label lvlT = null!;
    PictureView avatarCur = null!;
    FillBar smileyBarVar = null!;
    PictureView smileyFace = null!;
    FaceButton loginBut = null!;
    FaceButton logoutBut = null!;
    FaceButton deleteBut = null!;

    public static PopupFrame Build(GameScript hub)
    {
        var stats = new StatsInfo(hub);
        return Popup("profile", "UI.Profile.Title", hub.CloseStatsPop, 1640, Row(stats.Player(), stats.Restaurant()).High(780).Fill())
            .Carrying(stats);
    }

    /// <summary>
    /// RatingCard draws its parts with this too, so a change of size or style shows there as well.
    /// </summary>
    public static Widget Line(Picture icon, string key, Label figure) =>
        Panel(Skin.Inset, Row(Icon(icon, 44), Text(key, TextStyle.Caption.Sized(24).AtStart).Grow(), figure)).Pad(12, 0).High(56).Fill();

    public void EditNameBut()
    {
        mainInputField.TakeFocus();
        Sound.instance.PlayButton(Sound.Button.Default);
    }

    public void NameChanged()
    {
        // OnFrame calls this on each frame without focus, and the comparison keeps an unchanged
        // name from being set again and again.
        if (mainInputField.Text != GameConstan.username)
            GameConstan.SetUsername(mainInputField.Text);
    }

    public void ChangeProfilePicture(int index)
    {
        GameConstan.SetAvatar(index);
        // ShowAvatar draws whatever avatarId holds, so it has to come after SetAvatar.
        ShowAvatar();
        Sound.instance.PlayButton(Sound.Button.Default);
    }

    protected override void OnCreated()
    {
        mainInputField.MaxLength = OnlinePieces.LongestName;
        // Submitting only drops the focus. The name is then stored by the next OnFrame that finds
        // the field without it.
        mainInputField.Submitted += mainInputField.DropFocus;
    }

    protected override void OnShown()
    {
        // Must be in place before OnFrame compares the field with the username, or the field's old
        // text would be stored as a new name.
        mainInputField.Text = GameConstan.username;
        ShowAccount();
        ShowFigures();
        if (!Prefs.Has(GameConstan.AvatarKey))
            Prefs.Set(GameConstan.AvatarKey, 0);
        // ShowAvatar indexes the list without a check of its own, so a stored index outside it is
        // brought in here: with 12 avatars, 20 becomes 11 and -1 becomes 0.
        GameConstan.avatarId = Math.Clamp(Prefs.Int(GameConstan.AvatarKey), 0, Portraits.Avatars.Count - 1);
        ShowAvatar();
    }

    // An edit ends when the field loses the focus.
    protected override void OnFrame()
    {
        if (!mainInputField.HasFocus)
            NameChanged();
    }

    protected override void OnHidden()
    {
        // Closing may cut an edit short while the field still has the focus, a state in which
        // OnFrame stores nothing.
        mainInputField.DropFocus();
        NameChanged();
    }

    static Label Figure(string name) => Value("", TextStyle.Strong.AtEnd).Named(name).Wide(400);

    /// <summary>
    /// The account buttons look up gameScript.login when pressed, not when built. They have to,
    /// since OnlineSetup builds this window before it sets the login.
    /// </summary>
    Widget Player() => Panel(Skin.Page, Column(
        Icon(null, 170).Into(out avatarCur).With(OnlinePieces.LevelBadge(84, out lvlT).At(Anchor.BottomRight, 30, 4)),
        Row(mainInputField.Grow(), RoundButton("profile.edit", Icons.Pencil, null, EditNameBut, size: 76)).Gap(10),
        Scroll("profile.avatars", Grid(120, 94, Portraits.Avatars.Select(AvatarButton))).Pad(2).Grow(),
        idTag,
        Button("profile.login", "UI.Login.Title", () => gameScript.login.StartBrisalLogin()).Wide(340).Into(out loginBut),
        Row(
            Button("profile.logout", "UI.Account.LogOut", () => gameScript.login.StartBrisalLogout()).In(Palette.Teal).Grow(2)
                .Into(out logoutBut),
            Button("profile.delete", "UI.Account.Delete", () => gameScript.login.AskToDeleteAccount()).In(Palette.Tomato).Grow(3)
                .Into(out deleteBut))).Gap(10).Fill()).Pad(20).Fill().Wide(620);

    Widget AvatarButton(Picture avatar, int index)
    {
        avatarFrames.Add(Panel(Skin.Inset, Icon(avatar, 84)).Fill());
        return Pressable($"profile.avatar.{index}", () => ChangeProfilePicture(index), avatarFrames[^1]).Fill();
    }

    Widget Restaurant() => Panel(Skin.Page, Column(
        Panel(Skin.Card, Column(
            Line(Icons.Calendar, "UI.Profile.Since", dateT),
            Line(Icons.Coin, "UI.Profile.Profit", profitT),
            Line(Icons.Plates, "UI.Profile.Served", cusT)).Gap(8).Fill()).Pad(18, 18, 18, 24).Fill(),
        Panel(Skin.Card, Row(
            Icon(Icons.Smile, 70).Named("profile.happy.face").Into(out smileyFace),
            Bar(Palette.Action, null, 38).Grow().Into(out smileyBarVar).With(sileyTxtVar),
            smileyBonusVar)).Pad(18, 14, 18, 20).Fill(),
        Row(looks.View, productivity.View).Fill().Grow()).Fill()).Pad(20).Fill().Grow();

    void ShowAccount()
    {
        if (Prefs.Has(GameScript.UserEmailKey))
            idTag.Text = Prefs.Text(GameScript.UserEmailKey);
        else
            idTag.Say("UI.Profile.NotLoggedIn");

        // Below level 3 none of the three buttons is shown. From level 3 on there is either the
        // login alone or the logout together with the deletion.
        var offered = gameScript.levelNum >= FirstAccountLevel;
        loginBut.Shown = offered && !LoginBrisal.RemembersAccount;
        logoutBut.Shown = deleteBut.Shown = offered && LoginBrisal.RemembersAccount;
    }

    void ShowFigures()
    {
        lvlT.Text = gameScript.levelNum.Plain();
        dateT.Text = Prefs.Text(GameScript.DateOfStartKey);
        profitT.Text = gameScript.totalProfits.Plain();
        cusT.Text = gameScript.cusTotalServed.Plain();
        sileyTxtVar.Text = $"{gameScript.happyCustomersNet.Plain()} %";
        smileyBarVar.Amount = gameScript.happyCustomersNet / 100;
        smileyFace.Picture = gameScript.HappyFace;
        // Turns the rate over into customers a minute, the same measure as on the rating cards: a
        // rate of 20 gives 3.
        smileyBonusVar.Say("UI.Profile.Customers", (60 / gameScript.GetHappyMeterCusRate()).Plain());

        var (visual, work) = (gameScript.GetVisuals(), gameScript.GetProductivity());
        // Show pairs scores with lines by position, so the parts must come in the order in which
        // the card's constructor was given its lines. The total only decides the tier, and with it
        // the stars and the bonus.
        looks.Show(GameScript.GetVisualBonusCus(visual.Total), visual.Decor, visual.Furniture, visual.Expansion);
        productivity.Show(GameScript.GetProdBonusCus(work.Total), work.Staff, work.Appliances, work.Seating);
    }

    void ShowAvatar()
    {
        avatarCur.Picture = Portraits.Avatars[GameConstan.avatarId];
        foreach (var (index, frame) in avatarFrames.Index())
            frame.Look = index == GameConstan.avatarId ? Skin.ChosenCard : Skin.Inset;
    }
}
