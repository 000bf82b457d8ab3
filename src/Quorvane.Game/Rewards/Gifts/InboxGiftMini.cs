/*
 * Lays out one gift's row from its entry in GiftRow.All. A null claim gives an archive row with a
 * tick; otherwise a button passes the row itself to the callback, which can read the gift and the
 * button's position from it.
 */
namespace Quorvane.Game;

/// <summary>One gift in the inbox or the archive.</summary>
public sealed class InboxGiftMini : Widget
{
    /// <param name="claim">Null for a gift in the archive.</param>
    public InboxGiftMini(int id, Action<InboxGiftMini>? claim) : base($"gift.{id}")
    {
        (Id, Anchor, Height) = (id, Anchor.Across, 170);
        // Built for archive rows too and merely hidden there, so ClaimBut is never null.
        ClaimBut = Button($"{Name}.claim", "UI.Claim", () => claim?.Invoke(this)).Size(220, 76);
        ClaimBut.Shown = claim is not null;
        var experience = Amount(Icons.Xp, out var figure);
        (figure.Text, experience.Shown) = (Gift.XpReward.Plain(), Gift.XpReward > 0);
        Add(Panel(claim is null ? Skin.Card : Skin.ChosenCard, Row(
            Panel(Skin.Inset, Icon(ItemCatalogue.Of(Gift.Family)[Gift.ArrayValue].Pictures.Front, 124)).Size(150, 138),
            Column(
                Text(ItemTexts.TitleKey(Gift.Family, Gift.ArrayValue), TextStyle.Heading.AtStart),
                Value("", TextStyle.Body.Sized(25).In(Palette.SoftInk).AtStart).Say($"UI.Gifts.Milestone.{Gift.Milestone}", Gift.Level))
                .Gap(6).Grow(),
            experience,
            Overlay(ClaimBut, claim is null ? Icon(Icons.Tick, 70) : null).Wide(220)).Gap(26)).Pad(16, 8, 24, 14).Fill());
    }

    public int Id { get; }

    /// <summary>
    /// Id must be a valid index into the list, and the constructor must set it before it first
    /// reads Gift.
    /// </summary>
    public GiftRow Gift => GiftRow.All[Id];

    public FaceButton ClaimBut { get; }
}
