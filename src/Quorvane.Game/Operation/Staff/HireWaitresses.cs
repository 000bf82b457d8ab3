/*
 * Holds the price and effect rules for staff and carries out purchases. Levels and coins live in
 * the game script; this class reads them afresh for each answer. The cards call Hire and Levelup,
 * both of which go through BuyLevel, and this then redraws the purse and each card. The role
 * number is the index into the levels, the catalogue and the cards alike.
 */
using System.Globalization;

namespace Quorvane.Game;

/// <summary>What each role costs and does at its level, and the window in which it is hired and promoted.</summary>
public sealed class HireWaitresses(GameScript gameScript) : Component
{
    public const int TopLevel = 5;
    public const float cusDelayAtPost = 2;
    const float SpeedPerLevel = 0.3f;
    /// <summary>
    /// Indexed by the current level, not the one being bought.
    /// </summary>
    static readonly int[] WaitressPriceFactors = [0, 1, 2, 4, 5, 6];

    StaffCard[] cards = [];
    Label purse = null!;
    Widget refusal = null!;

    /// <summary>How many waitresses work once any are hired.</summary>
    public int WaitressCount => Math.Max(1, Levels[StaffRole.Waitresses] - 1);

    /// <summary>
    /// The greeter's stat is the level itself: 2 seconds at level 0 or 1, down to 0.4 at level 5.
    /// </summary>
    public float CheckInSeconds => cusDelayAtPost / Math.Max(1, (int)GetNewStatCoinsProfits(StaffRole.Greeter));

    int[] Levels => gameScript.staffLevels;

    public static PopupFrame Build(GameScript hub)
    {
        var window = hub.hireWaitresses;
        // Made in catalogue order, which makes a card's position its role.
        window.cards = [.. StaffCatalogue.Roles.Select((_, role) => new StaffCard(hub, role))];
        var till = Column(
            Icon(Icons.CoinPile, 170),
            Text("UI.Staff.Purse", TextStyle.Caption.Sized(26)),
            Amount(Icons.Coin, out window.purse)).Gap(8);
        window.refusal = Notice("staff.refusal", Icons.Coin, Text("UI.NotEnoughCoins", TextStyle.Strong.In(Palette.Tomato)), 2);

        var popup = Popup("staff", "UI.Hud.Staff", hub.CloseHirePop, 1740,
            Panel(Skin.Page, Column(
                Row(window.cards[..4].Select(card => card.View)),
                Row([.. window.cards[4..].Select(card => card.View), till.Size(StaffCard.Width, StaffCard.Height)]))).Pad(18).Fill());
        popup.Frame.Add(window.refusal.At(Anchor.Bottom, 0, 14));
        return popup.Carrying(window);
    }

    /// <summary>
    /// Waitresses gain 0.3 per level on their base value and other roles 1, except the greeter, who
    /// has no base.
    /// </summary>
    public float GetNewStatCoinsProfits(int role) => role switch
    {
        StaffRole.Greeter => Levels[role],
        StaffRole.Waitresses => Levels[role] * SpeedPerLevel + StaffCatalogue.Roles[role].coinsProfits,
        _ => StaffCatalogue.Roles[role].coinsProfits + Levels[role],
    };

    /// <summary>The whole coins that a role brings in: none until it is hired.</summary>
    public int EarningsOf(int role) => Levels[role] > 0 ? (int)GetNewStatCoinsProfits(role) : 0;

    /// <summary>
    /// With a lvlupPrice of 100, going from level 3 to 4 costs 400 for waitresses and 300 for other
    /// roles.
    /// </summary>
    public int GetNewLevelupCost(int role) => StaffCatalogue.Roles[role].lvlupPrice
        * (role == StaffRole.Waitresses ? WaitressPriceFactors[Math.Clamp(Levels[role], 0, TopLevel)] : Levels[role]);

    public void Hire(int role)
    {
        if (!BuyLevel(role, 1, StaffCatalogue.Roles[role].hirePrice))
            return;

        gameScript.achievements.AchievementsUpdate(AchievementGroup.Staff);
        if (role is StaffRole.Greeter or StaffRole.Chef or StaffRole.Waitresses or StaffRole.Singer)
            gameScript.objectsAdding.ShowStaffEmployees();
    }

    public void Levelup(int role)
    {
        // The tests run left to right, so nothing is bought at the top level, and speeds are reset
        // just after a purchase that went through.
        if (Levels[role] < TopLevel && BuyLevel(role, Levels[role] + 1, GetNewLevelupCost(role)) && role == StaffRole.Waitresses)
            Array.ForEach(gameScript.objectsAdding.waitresses, waitress => waitress.ResetMovingSpeed());
    }

    public void UpdateVisuals()
    {
        purse.Text = gameScript.scoreNum.ToString("N0", CultureInfo.CurrentCulture);
        foreach (var card in cards)
            card.Refresh();
    }

    /// <summary>
    /// Coins and levels may have changed while the window was closed, and an old refusal should not
    /// greet the player.
    /// </summary>
    protected override void OnShown()
    {
        refusal.Hide();
        UpdateVisuals();
    }

    /// <summary>
    /// Returns false with level and coins unchanged if the price is too high; a price equal to the
    /// purse is accepted.
    /// </summary>
    bool BuyLevel(int role, int level, int price)
    {
        if (gameScript.scoreNum < price)
        {
            refusal.Show();
            return false;
        }

        Sound.instance.PlayButton(Sound.Button.Default);

        // What the coins bought must not wait for the window to close.
        using (GameScript.SaveAsOne())
        {
            Levels[role] = level;
            gameScript.AddCoin(-price);
            gameScript.SaveVars();
        }

        UpdateVisuals();
        return true;
    }
}
