/*
 * Pairs a fixed achievement row with the player's saved progress and claim. Load reads both from
 * Prefs and decides whether the goal is reached, Advance saves progress as it grows, and
 * MarkClaimed saves the claim.
 */
namespace Quorvane.Game;

public sealed partial class Achievements
{
    /// <summary>One achievement, and how far the player has come with it.</summary>
    public sealed class AchievementData(AchievementRow row)
    {
        /// <summary>
        /// Six numerals, so a group with more than one achievement can hold six at most.
        /// </summary>
        static readonly string[] Ranks = ["I", "II", "III", "IV", "V", "VI"];

        readonly string progressKey = ProgressKeyPrefix + row.Id;
        readonly string claimedKey = ClaimedKeyPrefix + row.Id;

        public float value;

        /// <summary>Noticed on loading, so an achievement that passes its goal in play counts on until the window opens.</summary>
        public bool finished;

        public bool claimed;

        public string id => row.Id;

        public float finishedAtValue => row.Goal;

        public AchievementGroup Group => row.Group;

        public Prize Reward => new(row.Currency, row.Amount);

        public bool IsClaimable => finished && !claimed;

        public string Title()
        {
            var title = Localize($"Achievement.Title.{Group}");
            // The numeral comes from the id's place in its group, so the second of three shows II;
            // a lone achievement gets none.
            return IdsOf[Group] is { Length: > 1 } ids ? $"{title} {Ranks[Array.IndexOf(ids, id)]}" : title;
        }

        public string Description() => Localize($"Achievement.Goal.{Group}", row.Goal);

        public void Load()
        {
            value = Prefs.Float(progressKey);
            // Both flags are only ever raised here, so loading again cannot undo a claim; Clear is
            // what lowers them.
            claimed |= Prefs.Has(claimedKey);
            // A claim counts as finished even if the stored value is below the goal.
            finished |= claimed || value >= finishedAtValue;
        }

        public void Advance(float amount)
        {
            if (!finished)
                Prefs.Set(progressKey, value += amount);
        }

        public void MarkClaimed()
        {
            claimed = true;
            Prefs.Set(claimedKey, 1);
        }

        public void Clear()
        {
            (value, finished, claimed) = (0, false, false);
            Prefs.Remove(progressKey);
            Prefs.Remove(claimedKey);
        }
    }
}
