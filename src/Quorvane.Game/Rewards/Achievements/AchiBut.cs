/*
 * Shows one achievement as a card with its picture, texts, progress bar, reward and claim button.
 * The constructor lays the widgets out once and hands the row itself to the claim callback.
 * CheckPrintRewards then copies the achievement's state into them, and must be called again after
 * that state changes, because the row does not watch it.
 */
namespace Quorvane.Game;

/// <summary>One row of the achievements window.</summary>
public sealed class AchiBut : Widget
{
    public readonly FaceButton claimBut;

    readonly PanelView card;
    readonly FillBar progressBar;
    readonly Label progressVar;
    readonly Widget reward;
    readonly Widget tick;
    readonly PictureView trophy;

    public AchiBut(Achievements.AchievementData achievement, Action<AchiBut> claim) : base($"achievement.{achievement.id}")
    {
        (Achievement, Anchor, Height) = (achievement, Anchor.Across, 140);
        progressVar = Value("", TextStyle.Outlined.Sized(22)).Named($"{Name}.progress");
        claimBut = Button($"{Name}.claim", "UI.Claim", () => claim(this)).Size(210, 72);
        Add(Panel(Skin.Card, Row(
            Panel(Skin.Inset, Icon(PictureOf(achievement.Group), 92)).Size(112, 108),
            Column(
                Value("", TextStyle.Strong.AtStart).Say(achievement.Title),
                Value("", TextStyle.Caption.Sized(23).AtStart).Say(achievement.Description),
                Bar(Palette.Sky, null, 32).With(progressVar).Into(out progressBar)).Gap(4).Grow(),
            Overlay(reward = achievement.Reward.View(), tick = Icon(Icons.Tick, 64)).Wide(170),
            Overlay(claimBut, Icon(Icons.Trophy, 84).Into(out trophy)).Wide(210)).Gap(24)).Pad(16, 8, 24, 14).Fill().Into(out card));
    }

    public Achievements.AchievementData Achievement { get; }

    /// <summary>
    /// Groups without an arm here fall through to the dish table, whose lookup throws if it has no
    /// row for them. A new group therefore needs an arm here or a row there.
    /// </summary>
    public static Picture PictureOf(AchievementGroup group) => group switch
    {
        AchievementGroup.Appliances => Icons.Categories[(int)ItemFamily.Appli],
        AchievementGroup.Furniture => Icons.Chair,
        AchievementGroup.Decorating => Icons.Design,
        AchievementGroup.Expansions => Icons.Expand,
        AchievementGroup.Customers => Icons.Smile,
        AchievementGroup.Portions => Icons.ServingBowl,
        AchievementGroup.Staff => Icons.Staff,
        AchievementGroup.Coins => Icons.CoinPile,
        AchievementGroup.Coffee => Recipes.Coffee.foodCus[0],
        AchievementGroup.Soda => Recipes.Soda.foodCus[0],
        AchievementGroup.Grill => Effects.Flame,
        AchievementGroup.Oven => Recipes.Oven.foodCus[^1],
        _ => DishAchievements.PictureOf(group),
    };

    public void CheckPrintRewards()
    {
        // The numbers are fixed in this string until the next call, while the lambda below reads
        // the finished flag and the localized tag when it runs.
        var progress = $"{Achievement.value.Plain()} / {Achievement.finishedAtValue.Plain()}";
        progressVar.Say(() => Achievement.finished ? $"{Localize("UI.Tag.Finished")}   {progress}" : progress);
        // A value of 30 towards a goal of 120 gives 0.25.
        progressBar.Amount = Achievement.value / Achievement.finishedAtValue;
        progressBar.Colour = Achievement.finished ? Palette.Action : Palette.Sky;
        card.Look = Achievement.finished ? Skin.ChosenCard : Skin.Card;
        // Button and trophy share one place, so just one of them shows. Unfinished gives a faint
        // trophy, finished but unclaimed gives the button, and claimed gives a full trophy with
        // the tick in place of the reward.
        claimBut.Shown = Achievement.IsClaimable;
        trophy.Shown = !Achievement.IsClaimable;
        trophy.Opacity = Achievement.claimed ? 1 : 0.22f;
        reward.Shown = !Achievement.claimed;
        tick.Shown = Achievement.claimed;
    }
}
