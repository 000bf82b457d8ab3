/*
 * Builds the two layers of the HUD and hands their changing parts to the hub. Meters and Buttons
 * lay out the widgets, and each one that has to be reached later is stored in a hub field through
 * an out argument while the tree is being built. The hub's UpdateStatistics then fills the meters,
 * and CheckIfButtonsAreVisible shows or hides many of the buttons. The meters share the shape that
 * Pill gives them.
 */
namespace Quorvane.Game;

/// <summary>The meters along the top of the screen, and the round buttons around its edges.</summary>
static class Hud
{
    const float Margin = 34;
    /// <summary>
    /// Also the height of the boosters' row, which keeps that row in step with the single buttons
    /// above it.
    /// </summary>
    const float SideButtonSize = 92;
    const float SideButtonGap = 40;

    static readonly TextStyle Figure = TextStyle.Strong.Sized(32);
    static readonly TextStyle OnBar = TextStyle.Outlined.Sized(24);

    /// <summary>
    /// The frame counter starts hidden; the hub shows it on opening the scene if its preference is
    /// present.
    /// </summary>
    public static Widget Meters(GameScript hub) => Overlay(
        Row(Level(hub), Coins(hub), Gems(hub)).Gap(22).At(Anchor.TopLeft, 22, 8),
        Row(Happiness(hub), Plates(hub)).Gap(22).High(108).At(Anchor.TopRight, -28, 8),
        Column().Into(out hub.notices).Gap(10).At(Anchor.Top, 0, 124),
        Value("", OnBar).Into(out hub.frameCounter).Carrying(new FrameCounter()).At(Anchor.Top, 150, 44).Hidden()).Fill();

    /// <summary>
    /// The events' column stands 200 in from the right edge, which leaves room for the column of
    /// side buttons there. The boosters' menu starts hidden beside its own button, and the login
    /// hint is a badge on the friends button, kept in the hub so that it can be hidden after login.
    /// </summary>
    public static Widget Buttons(GameScript hub) => Overlay(
        Column(
            SideButton("hud.daily", Icons.Daily, "UI.Hud.Daily").Into(out hub.dailyBonusBut),
            SideButton("hud.rewarded", Icons.TipJar, "UI.Rewarded.Title").Into(out hub.rewardedBut),
            SideButton("hud.gifts", Icons.Gift, "UI.Hud.Gifts").Into(out hub.giftInboxBut),
            SideButton("hud.puzzle", Icons.Puzzle, "UI.Hud.Puzzle").Into(out hub.dizeZirorBut),
            Row(
                SideButton("hud.boosters", Icons.Booster, "UI.Hud.Boosters").Into(out hub.expandBoostersBut),
                Row().Into(out hub.expandBoostersMenu).Hidden()).Gap(30).High(SideButtonSize).At(Anchor.Left))
            .Gap(SideButtonGap).At(Anchor.TopLeft, Margin, 150),
        Column(
            SideButton("hud.settings", Icons.Gear, "UI.Hud.Settings").Into(out hub.pauseBut),
            SideButton("hud.achievements", Icons.Trophy, "UI.Hud.Achievements").Into(out hub.achieveBut),
            SideButton("hud.tips", Icons.Bulb, "UI.Tips.Title").Into(out hub.tipsBut),
            SideButton("hud.review", Icons.Star, "UI.Hud.Review").Into(out hub.reviewBut),
            SideButton("hud.exit", Icons.Exit, "UI.Exit.Title").Into(out hub.exitBut))
            .Gap(SideButtonGap).At(Anchor.TopRight, -Margin - 6, 150),
        Column().Into(out hub.eventButs).Gap(SideButtonGap).At(Anchor.TopRight, -200, 150),
        Row(
            MainButton("hud.town", Icons.Town, "UI.Hud.Town", 120).Into(out hub.GoToCityBut),
            MainButton("hud.friends", Icons.Friends, "UI.Hud.Friends", 104).Into(out hub.friendsBut).With(hub.loginHint = Badge()))
            .Gap(36).At(Anchor.BottomLeft, Margin, -46),
        Row(
            MainButton("hud.staff", Icons.Staff, "UI.Hud.Staff", 104).Into(out hub.hireBut),
            MainButton("hud.design", Icons.Design, "UI.Hud.Design", 132, Palette.Butter).Into(out hub.designBut))
            .Gap(36).At(Anchor.BottomRight, -Margin, -46)).Fill();

    /// <summary>A plate with an icon hanging over its left end.</summary>
    public static Widget Pill(Widget icon, float width, params IEnumerable<Widget> content)
    {
        // The icon needs a set width, or this throws. For an icon 116 wide in a pill of 350, the
        // overlap is 58: the plate is 292 wide and starts under the icon's middle, and its padding
        // of 66 puts the content 8 past the icon's right edge.
        var overlap = icon.Width!.Value / 2;
        return Overlay(
            Panel(Skin.Pill, Row(content).Gap(10)).Pad(overlap + 8, 4, 18, 10).Size(width - overlap, 60).At(Anchor.Right),
            icon.At(Anchor.Left)).Wide(width);
    }

    /// <summary>At home, it is also the way to the profile.</summary>
    static Widget Level(GameScript hub) => hub.IsOwnRestaurant ? Pressable("hud.level", hub.OpenStatsPop, LevelPill(hub)) : LevelPill(hub);

    /// <summary>
    /// The level's word and number lie on the badge, and the experience figures lie over the bar,
    /// so neither takes room from the bar in the row.
    /// </summary>
    static Widget LevelPill(GameScript hub) => Pill(
        Icon(Icons.LevelBadge, 116).With(
            // As wide as the badge's face is where the word stands: a longer word shrinks rather than spill onto the rim.
            Text("UI.Hud.Level", TextStyle.Caption.Sized(20).In(Palette.White)).Size(72, 24).At(Anchor.Centre, 0, -19),
            Value("", TextStyle.Outlined with { Size = 38, Outline = Palette.Sky.Outline }).Size(64, 44).At(Anchor.Centre, 0, 8)
                .Named("hud.level.number").Into(out hub.levelText)),
        350,
        Bar(Palette.Sky, null, 34).Grow().Into(out hub.xpBar).With(Value("", OnBar).Named("hud.xp").Into(out hub.xpText)));

    static Widget Coins(GameScript hub) => Pill(Icon(Icons.Coin, 68), 240, Counter("hud.coins", Figure, out hub.scoreText).Grow());

    static Widget Gems(GameScript hub) => Pill(Icon(Icons.Gem, 68), 190, Counter("hud.gems", Figure, out hub.gemText).Grow());

    /// <summary>
    /// The percent sign is a label of its own, because the counter rewrites the whole text of its
    /// label at each step. The smile is only the first picture; UpdateStatistics replaces it with
    /// the face for the current happiness.
    /// </summary>
    static Widget Happiness(GameScript hub) => Pill(Icon(Icons.Smile, 70).Named("hud.happy.face").Into(out hub.happyFace), 490,
        Bar(Palette.Action, 150, 34).Into(out hub.happyCustomersNetBar)
            .With(Row(Counter("hud.happy", OnBar, out hub.happyCustomersNetText), Value("%", OnBar)).Gap(2)),
        Value("", Figure).Wide(48).Named("hud.rate").Into(out hub.happyCustomersPerMin),
        Text("UI.Hud.PerMinute", TextStyle.Caption.Sized(20).AtStart).Fill().Grow());

    /// <summary>
    /// A plain label rather than a counter, since UpdateStatistics writes the number of clean
    /// plates straight into it.
    /// </summary>
    static Widget Plates(GameScript hub) =>
        Pill(Icon(Icons.Plates, 76), 200, Value("", Figure).Named("hud.plates").Grow().Into(out hub.platesNrText));

    /// <summary>
    /// Gives back the label for the layout and the counter for the hub. The counter is attached to
    /// the label it writes to, because it checks its node's visibility to choose between counting
    /// and printing at once.
    /// </summary>
    static Label Counter(string name, TextStyle style, out NumberCounter counter)
    {
        var label = Value("", style).Named(name);
        counter = label.Attach(new NumberCounter(label));
        return label;
    }

    /// <summary>
    /// The action is null here; the feature that owns the button supplies it through the hub's
    /// field.
    /// </summary>
    static RoundButtonView SideButton(string name, Picture icon, string key) =>
        RoundButton(name, icon, key, null, Palette.Sky, SideButtonSize).At(Anchor.Left);

    /// <summary>
    /// Anchored at the bottom, so that neighbours of different sizes, such as 120 and 104, stand on
    /// one line.
    /// </summary>
    static RoundButtonView MainButton(string name, Picture icon, string key, float size, Colour? colour = null) =>
        RoundButton(name, icon, key, null, colour, size).At(Anchor.Bottom);
}
