/*
 * At each start, runs through the tiers and keeps a start date, an end date and a state for each
 * in the preferences, so a wait goes on while the game is closed. A tier first seen gets its
 * dates, and one whose end has passed is offered and marked as shown.
 */
using System.Globalization;

namespace Quorvane.Game;

/// <summary>Gems for coming back at set times after the first start. Of several that fall due together, the highest is paid.</summary>
public sealed class LoyalityPrizes(GameScript hub) : Component
{
    /// <summary>
    /// From the shortest wait to the longest, since all share one popup and the last offer must be
    /// the highest. Each name must be in the ladder, or First throws.
    /// </summary>
    static readonly (string Step, int Gems)[] Tiers =
        [("5H", 5), ("3D", 10), ("7D", 20), ("14D", 30), ("21D", 50), ("30D", 50), ("45D", 75), ("60D", 100), ("90D", 100)];

    readonly PrizePopup hideable = new(hub, "loyalty", "UI.Loyalty.Title", Text("UI.Loyalty.Note"));

    protected override void OnStart()
    {
        foreach (var (name, gems) in Tiers)
            CheckIfLoyalityUnlocked(ComeBackStep.Ladder.First(step => step.Name == name), gems);
    }

    void CheckIfLoyalityUnlocked(ComeBackStep step, int gems)
    {
        var stem = $"{step.Name.ToLowerInvariant()}Loyality";
        var (startKey, endKey) = (stem + "Started", stem + "Finishes");
        // An unwritten end date reads as 0, long past, so a new tier gets through to have its
        // dates set.
        if (Prefs.Int(step.StateKey, ComeBackStep.Scheduled) != ComeBackStep.Scheduled || GetDouble(endKey) > Now.ToOADate())
            return;

        if (Prefs.Has(startKey))
        {
            hideable.Offer(Prize.Gems(gems));
            Prefs.Set(step.StateKey, ComeBackStep.PrizeShown);
        }
        else
        {
            SetDouble(startKey, Now.ToOADate());
            SetDouble(endKey, Now.AddHours(step.Hours).ToOADate());
        }
    }

    /// <summary>Also reads a date that was written with a decimal comma.</summary>
    static double GetDouble(string key) =>
        double.TryParse(Prefs.Text(key).Replace(',', '.'), NumberStyles.Float, CultureInfo.InvariantCulture, out var value) ? value : 0;

    static void SetDouble(string key, double value) => Prefs.Set(key, value.ToString("R", CultureInfo.InvariantCulture));
}
