namespace Quorvane.Game;

/// <param name="Kind">An item family's word, "staff" or "food".</param>
public sealed record Unlock(Picture Picture, string Kind);

public sealed class LevelupPopup : Component
{
    const int Slots = 12;
    const float SlotWidth = 124;
    const float NarrowestFrame = 1180;
    const float SecondsBetweenSlots = 1f / 3;
    const float WallHeadroom = 104;

    public Label levelVar = null!;
    public Label xpVar = null!;
    public Label cashVar = null!;
    public Label subtitle = null!;
    public Flow itemsUnlockedHolder = null!;

    public static PopupFrame Build(GameScript hub)
    {
        var popup = hub.levelUp = new LevelupPopup();
        var number = Value("", TextStyle.Outlined with { Size = 92, Outline = Palette.Sky.Outline })
            .Size(136, 110).Into(out popup.levelVar);
        return Popup("level-up", "UI.LevelUp.Title", null, NarrowestFrame,
            Row(
                Earned("UI.LevelUp.Experience", Amount(Icons.Xp, out popup.xpVar, 44)),
                Celebrated(Icon(Icons.LevelBadge, 220).With(number), 250),
                Earned("UI.LevelUp.Bonus", Amount(Icons.Coin, out popup.cashVar, 44))).Gap(80),
            Text("UI.LevelUp.Unlocked", TextStyle.Heading).Into(out popup.subtitle),
            Row().Gap(12).Into(out popup.itemsUnlockedHolder),
            Button("level-up.claim", "UI.Claim", hub.ClaimNewLevelUnlockedStuff).Size(340, 90))
            .Carrying(popup);
    }

    /// <summary>Shows as many of the new things as there are slots, one after another.</summary>
    public void Present(IReadOnlyList<Unlock> unlocks)
    {
        CancelAll();
        subtitle.Shown = itemsUnlockedHolder.Shown = unlocks.Count > 0;
        itemsUnlockedHolder.DestroyChildren();
        ((PopupFrame)Node).Frame.Width = Math.Max(NarrowestFrame, (Math.Min(unlocks.Count, Slots) + 1) * (SlotWidth + 12));
        foreach (var (index, unlock) in unlocks.Take(Slots).Index())
        {
            var picture = IsWall(unlock) ? Icon(unlock.Picture, 175, 225).At(Anchor.Centre, 0, -63) : Icon(unlock.Picture, 100, 130);
            var headroom = IsWall(unlock) ? WallHeadroom : 0;
            var slot = Panel(Skin.Card, picture).Pad(0, headroom, 0, 0).Named("level-up.slot").Fill().Hidden()
                .Animated((card, seconds) => card.Scale = new Vector2(Ease.Spring(seconds * 4)));
            itemsUnlockedHolder.Add(Overlay(slot).Size(SlotWidth, 156 + headroom).At(Anchor.Bottom));
            Run(DelayShowUnlockedItem(index * SecondsBetweenSlots, slot));
        }
    }

    static IEnumerable<Wait> DelayShowUnlockedItem(float waitTime, Node unlocky)
    {
        yield return Wait.Seconds(waitTime);
        unlocky.Show();
    }

    static bool IsWall(Unlock unlock) => unlock.Kind == ItemShelf.WordOf(ItemFamily.Wall);

    static Widget Earned(string key, Widget amount) =>
        Panel(Skin.Card, Column(Text(key, TextStyle.Caption.Sized(26)), amount).Gap(8)).Pad(16).Size(300, 150);
}
