namespace Quorvane.Game;

/// <param name="Kind">An item family's word, "staff" or "food".</param>
public sealed record Unlock(Picture Picture, string Kind);

public sealed class LevelupPopup : Component
{
    const int Slots = 12;
    const float SlotWidth = 124;
    const float NarrowestFrame = 1180;
    const float SecondsBetweenSlots = 1f / 3;
    const float CardHeight = 156;
    const float WallCardHeight = 260;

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
        var shown = unlocks.Take(Slots).ToList();
        ((PopupFrame)Node).Frame.Width = Math.Max(NarrowestFrame, (shown.Count + 1) * (SlotWidth + 12));

        // The row is as high as its tallest card from the start, so that the window keeps its size as the cards come in.
        itemsUnlockedHolder.Height = shown.Select(HeightOf).DefaultIfEmpty().Max();
        foreach (var (index, unlock) in shown.Index())
        {
            var picture = IsWall(unlock) ? Icon(unlock.Picture, 175, 225).At(Anchor.Centre, 0, -63) : Icon(unlock.Picture, 100, 130);
            var card = Panel(Skin.Card, picture).Pad(0, HeightOf(unlock) - CardHeight, 0, 0).Named("level-up.slot")
                .Size(SlotWidth, HeightOf(unlock));

            // A card takes no room until it comes, and then only as much as it is drawn wide, so the row grows from its
            // middle and stays centred at every moment.
            var slot = Overlay(card).Size(0, HeightOf(unlock)).At(Anchor.Bottom).Hidden()
                .Animated((self, seconds) => Grow(self, card, Ease.Spring(seconds * 4)));
            itemsUnlockedHolder.Add(slot);
            Run(DelayShowUnlockedItem(index * SecondsBetweenSlots, slot));
        }
    }

    static IEnumerable<Wait> DelayShowUnlockedItem(float waitTime, Node unlocky)
    {
        yield return Wait.Seconds(waitTime);
        unlocky.Show();
    }

    static void Grow(Widget slot, Widget card, float grown) => (slot.Width, card.Scale) = (SlotWidth * grown, new Vector2(grown));

    static bool IsWall(Unlock unlock) => unlock.Kind == ItemShelf.WordOf(ItemFamily.Wall);

    static float HeightOf(Unlock unlock) => IsWall(unlock) ? WallCardHeight : CardHeight;

    static Widget Earned(string key, Widget amount) =>
        Panel(Skin.Card, Column(Text(key, TextStyle.Caption.Sized(26)), amount).Gap(8)).Pad(16).Size(300, 150);
}
