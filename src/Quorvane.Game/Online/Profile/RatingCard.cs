namespace Quorvane.Game;

/// <summary>A score in stars, with the three parts that make it up and the customers that it brings.</summary>
sealed class RatingCard
{
    const int EarnableStars = 4;

    readonly PictureView[] stars;
    readonly Label[] parts;
    readonly Label bonus = Value("", TextStyle.Caption.In(Palette.Teal.Shade));

    public RatingCard(string name, string titleKey, params (Picture Icon, string Key)[] lines)
    {
        stars = [.. Enumerable.Range(0, 1 + EarnableStars).Select(_ => Icon(null, 52).Named($"{name}.star"))];
        parts = [.. lines.Select(_ => Value("", TextStyle.Strong.AtEnd).Wide(80))];
        View = Panel(Skin.Card, Column([
            Text(titleKey, TextStyle.Strong),
            Row(stars).Gap(4),
            .. lines.Select((line, i) => StatsInfo.Line(line.Icon, line.Key, parts[i])),
            bonus]).Gap(8).Fill()).Pad(18, 10, 18, 16).Fill().Grow();
    }

    public Widget View { get; }

    /// <param name="tier">Each tier adds a star to the first, and a customer a minute.</param>
    public void Show(int tier, params int[] scores)
    {
        foreach (var (index, star) in stars.Index())
            star.Picture = index <= tier ? Icons.Star : Icons.StarEmpty;
        foreach (var (part, score) in parts.Zip(scores))
            part.Text = score.Plain();
        bonus.Say("UI.Profile.Customers", $"+{tier}");
    }
}
