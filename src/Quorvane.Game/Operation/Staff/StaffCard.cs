/*
 * Draws one role's card and keeps it in step with the game. The constructor lays out every widget
 * once, including those for states the role is not in yet; Refresh then picks what is visible and
 * rewrites the texts from the current level. The card holds no level of its own: its buttons call
 * HireWaitresses, which refreshes the cards after a purchase.
 */
using System.Globalization;

namespace Quorvane.Game;

/// <summary>One role in the hiring window.</summary>
sealed class StaffCard
{
    public const float Width = 386;
    public const float Height = 372;
    static readonly Colour finishedColor = Colour.Hex(0xFFE9A0);

    /// <summary>
    /// Indexed by role, so the order of the rows must match the StaffRole numbers.
    /// </summary>
    static readonly (string Name, string Effect, Picture Icon)[] Roles =
    [
        ("UI.Staff.Greeter", "UI.Staff.CheckInSeconds", Icons.Clock),
        ("UI.Staff.Chef", "UI.Staff.CookingTime", Icons.ServingBowl),
        ("UI.Staff.Waitresses", "UI.Staff.Speed", Icons.AutoServe),
        ("UI.Staff.DeliveryRider", "UI.Staff.PerHour", Icons.Coin),
        ("UI.Staff.StreetVendor", "UI.Staff.PerMinute", Icons.Coin),
        ("UI.Staff.NightManager", "UI.Staff.PerMinute", Icons.Coin),
        ("UI.Staff.Singer", "UI.Staff.PerCustomer", Icons.Coin),
    ];

    readonly GameScript hub;
    readonly int role;
    /// <summary>
    /// One star for each level up to TopLevel.
    /// </summary>
    readonly PictureView[] stars = [.. Enumerable.Range(0, HireWaitresses.TopLevel).Select(_ => Icon(null, 32))];
    readonly PictureView portrait;
    readonly Label levelText;
    readonly Label stat;
    readonly Label headcount;
    readonly Label stageNotice;
    readonly FaceButton hireButton;
    readonly FaceButton levelupButton;
    readonly Label levelupPrice;
    readonly Widget padlock;
    readonly Widget unlockNote;
    readonly Widget crown;

    public StaffCard(GameScript hub, int role)
    {
        (this.hub, this.role) = (hub, role);
        var (name, effect, icon) = Roles[role];
        // Puts the role into each widget name, so that cards do not share names: role 2 has
        // staff.2.hire and staff.2.promote.
        var id = $"staff.{role}";

        View = Panel(Skin.Card, Column(
            Row(
                Icon(null, 144).Into(out portrait).With(
                    Icon(Icons.Lock, 66).At(Anchor.BottomRight).Into(out var lockIcon),
                    Value("", TextStyle.Outlined.Sized(36)).Named(id + ".count").At(Anchor.BottomLeft).Into(out headcount)),
                Column(
                    Text(name, TextStyle.Strong with { Size = 28, Wraps = true }).Size(196, 68),
                    Row(stars).Gap(3),
                    Value("", TextStyle.Caption).Named(id + ".level").Into(out levelText)).Gap(4).Grow()).Gap(8).High(146),
            Panel(Skin.Inset, Column(
                Row(
                    Amount(icon, out stat, 28),
                    Text(effect, TextStyle.Caption.AtStart with { Wraps = true }).Grow()).Gap(12),
                Text("UI.Staff.NeedsStage", TextStyle.Caption.In(Palette.Tomato)).Named(id + ".stage").Into(out stageNotice)).Gap(0))
                .Pad(12, 4).High(92).Fill(),
            Overlay(
                PriceButton(id + ".hire", "UI.Staff.Hire", Icons.Coin, () => hub.hireWaitresses.Hire(role), out var hirePrice)
                    .Fill().Into(out hireButton),
                Button(id + ".promote", () => hub.hireWaitresses.Levelup(role),
                    Icon(Icons.ArrowUp, 40), Icon(Icons.Coin, 42), Value("", FaceButton.Lettering).Into(out levelupPrice))
                    .In(Palette.Teal).Fill().Into(out levelupButton),
                unlockNote = Value("", TextStyle.Strong.Sized(26).In(Palette.SoftInk)).Named(id + ".locked")
                    .Say("UI.Staff.UnlocksAt", hub.staffUnlockAtLevels[role]),
                crown = Icon(Icons.Crown, 76)).High(80).Fill()).Gap(8))
            .Pad(16, 14, 16, 20).Size(Width, Height);

        padlock = lockIcon;
        stat.Name = id + ".stat";
        // The hire price does not depend on the level, so it is set once here, while the promotion
        // price is set in Refresh.
        hirePrice.Text = StaffCatalogue.Roles[role].hirePrice.Plain();
    }

    public PanelView View { get; }

    /// <summary>
    /// Must run after a change of level, coins spent on the role, or unlock state, as nothing here
    /// watches for it.
    /// </summary>
    public void Refresh()
    {
        var level = hub.staffLevels[role];
        var isLocked = hub.levelNum < hub.staffUnlockAtLevels[role];
        var isFinished = level >= HireWaitresses.TopLevel;

        View.Look = isLocked ? Skin.LockedCard : Skin.Card;
        View.Tint = isFinished ? finishedColor : Colour.Plain;
        portrait.Picture = isLocked ? Portraits.Staff[role].Greyed : Portraits.Staff[role];
        // The hire button, promote button, unlock note and crown share one overlay, and these
        // conditions let exactly one of them show. A locked role shows the note whatever its
        // level; an unlocked one shows hire at level 0, promote at 1 to 4 and the crown from 5.
        padlock.Shown = unlockNote.Shown = isLocked;
        hireButton.Shown = !isLocked && level == 0;
        levelupButton.Shown = !isLocked && level > 0 && !isFinished;
        crown.Shown = !isLocked && isFinished;
        // Independent of the four above: the singer's card shows it until a stage is placed, even
        // before she is hired, and it does not block the hire button.
        stageNotice.Shown = role == StaffRole.Singer && !hub.objectsAdding.HasSingerScene();

        // Level 3 fills the stars at index 0, 1 and 2.
        for (var i = 0; i < stars.Length; i++)
            stars[i].Picture = i < level ? Icons.Star : Icons.StarEmpty;
        levelText.Say(isFinished ? "UI.Staff.Max" : "UI.Staff.Level", level);
        stat.Text = DescribeStat(hub.hireWaitresses);
        // Follows WaitressCount, which is never below 1: levels 0 to 2 read 1x, and level 5 reads
        // 4x.
        headcount.Text = role == StaffRole.Waitresses ? $"{hub.hireWaitresses.WaitressCount}x" : "";
        // Also computed for level 0 and the top level, where the button that bears it is hidden.
        levelupPrice.Text = hub.hireWaitresses.GetNewLevelupCost(role).Plain();
    }

    /// <summary>
    /// The greeter shows seconds per check-in, not the raw stat, so the figure falls from 2.0 to
    /// 0.4 as the level rises. The chef's has a minus sign put before it. The invariant culture
    /// keeps the decimal point in both the same in every language.
    /// </summary>
    string DescribeStat(HireWaitresses staff) => role switch
    {
        StaffRole.Greeter => staff.CheckInSeconds.ToString("0.0", CultureInfo.InvariantCulture),
        StaffRole.Chef => "-" + staff.GetNewStatCoinsProfits(role).ToString("0.0", CultureInfo.InvariantCulture),
        _ => MathF.Round(staff.GetNewStatCoinsProfits(role), 1).Plain(),
    };
}
