/*
 * Keeps the list of achievements and routes progress to them by group or by id. Starting loads the
 * saved state, opens the gate for progress after a short delay and, in the player's own
 * restaurant, announces a reward that waits.
 */
namespace Quorvane.Game;

/// <summary>Counts progress towards the long-running goals. Only the player's own restaurant has their window.</summary>
public sealed partial class Achievements(GameScript hub) : Component
{
    public const string ProgressKeyPrefix = "_Achievement_";
    public const string ClaimedKeyPrefix = "_AchievementClaimed_";

    // What a scene restores as it opens is no new progress.
    const float ResumeSeconds = 2;

    /// <summary>
    /// Ids keep their row order within a group, which the numerals in titles depend on. A group
    /// without rows has no key, so looking it up throws.
    /// </summary>
    static readonly Dictionary<AchievementGroup, string[]> IdsOf =
        AchievementRow.All.GroupBy(row => row.Group, row => row.Id).ToDictionary(group => group.Key, group => group.ToArray());

    public static Achievements instance = null!;

    public readonly List<AchievementData> achievementData = [.. AchievementRow.All.Select(row => new AchievementData(row))];
    public bool delayForResume;

    /// <summary>Advances every achievement of the group.</summary>
    public void AchievementsUpdate(AchievementGroup group, float value = 1)
    {
        foreach (var id in IdsOf[group])
            AchievementsUpdate(id, value);
    }

    public void AchievementsUpdate(string achievName, float value)
    {
        // False for the first two seconds, during which progress is dropped.
        if (delayForResume)
            FindAchievement(achievName)?.Advance(value);
    }

    public AchievementData? FindAchievement(string achievName) => achievementData.Find(each => each.id == achievName);

    public void Load() => achievementData.ForEach(each => each.Load());

    public void ClearAchievs() => achievementData.ForEach(each => each.Clear());

    protected override void OnCreated() => instance = this;

    protected override void OnStart()
    {
        Load();
        After(ResumeSeconds, () => delayForResume = true);
        if (!hub.IsOwnRestaurant)
            return;

        // Needs Load to have set the flags and BuildWindows to have made the badge and popup.
        CheckNotif();
        CheckNewAchieveUnlockedPopup();
    }
}
