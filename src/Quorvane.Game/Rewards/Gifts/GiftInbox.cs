/*
 * Lists milestone gifts on an inbox and an archive tab, and moves a claimed gift into the storage.
 * Showing the window builds the rows: claimed gifts go to the archive, earned ones to the inbox,
 * and the rest are left out. Hiding destroys the rows, so the next showing starts from empty
 * lists. The claim mark in Prefs decides where a gift belongs, and the counts come from the rows
 * themselves, so PrintNumbers has to run after the rows or the tab change.
 */
namespace Quorvane.Game;

/// <summary>Milestone gifts wait in the inbox until they are claimed into the storage, and then stay in the archive.</summary>
public sealed class GiftInbox(GameScript hub) : Component
{
    public const string ClaimedKeyPrefix = "_GiftClaimed_";

    const int InboxTab = 0;
    const int ArchiveTab = 1;

    readonly GiftMilestones milestones = new(hub);
    readonly Flow inboxHolder = Column().Gap(12);
    readonly Flow archiveHolder = Column().Gap(12);
    TabStrip tabs = null!;
    Widget inboxPage = null!;
    Widget archivePage = null!;
    Widget nothingHere = null!;
    Widget infoPopup = null!;
    Label inboxNrVar = null!;
    Label archiveNrVar = null!;

    public static PopupFrame Build(GameScript hub) => new GiftInbox(hub).LayOut();

    protected override void OnShown()
    {
        // The rows come first, because ChangeTab prints their numbers.
        CheckNewPrizes();
        ChangeTab(InboxTab);
    }

    protected override void OnHidden()
    {
        inboxHolder.DestroyChildren();
        archiveHolder.DestroyChildren();
    }

    /// <summary>
    /// The id is the gift's index in GiftRow.All. Reordering or inserting rows there would tie
    /// stored claims to other gifts.
    /// </summary>
    static bool IsClaimed(int id) => Prefs.Has(ClaimedKeyPrefix + id.Plain());

    PopupFrame LayOut()
    {
        tabs = Tabs("gifts.tab", ChangeTab, ("UI.Gifts.Inbox", Icons.Gift), ("UI.Gifts.Archive", Icons.Store));
        // CountOn reaches into the tab strip, so the tabs must be built before this.
        inboxNrVar = CountOn(InboxTab, "gifts.inbox.count");
        archiveNrVar = CountOn(ArchiveTab, "gifts.archive.count");
        inboxPage = Scroll("gifts.inbox", inboxHolder);
        archivePage = Scroll("gifts.archive", archiveHolder);
        nothingHere = Column(Icon(Icons.OpenGift, 180), Text("UI.Gifts.Empty")).Gap(20).At(Anchor.Centre);
        infoPopup = Pressable("gifts.about", () => infoPopup.Hide(),
            Panel(Skin.Pill, Row(Icon(Icons.Store, 120), Text("UI.Gifts.About", TextStyle.Body.AtStart).Grow()).Gap(30)).Pad(40).Wide(900));
        var infoBut = Pressable("gifts.info", ShowInfo, Icon(Icons.Info, 60)).At(Anchor.TopRight, -14, 2);
        return Popup("gifts", "UI.Hud.Gifts", hub.CloseGiftInbox, 1280,
            Overlay(TabbedPage(tabs, 600, inboxPage, archivePage, nothingHere, infoPopup), infoBut).Fill()).Carrying(this);
    }

    /// <summary>
    /// Puts the count into the first Flow found in the tab's tree, so it depends on how a tab is
    /// built.
    /// </summary>
    Label CountOn(int tab, string name) =>
        tabs[tab].Tree().OfType<Flow>().First().Add(Value("", TextStyle.Outlined.Sized(26)).Named(name));

    void ChangeTab(int tab)
    {
        Sound.instance.PlayButton(Sound.Button.Default);
        tabs.Selected = tab;
        (inboxPage.Shown, archivePage.Shown) = (tab == InboxTab, tab == ArchiveTab);
        infoPopup.Hide();
        PrintNumbers();
    }

    void ShowInfo()
    {
        Sound.instance.PlayButton(Sound.Button.Default);
        infoPopup.Show();
    }

    void CheckNewPrizes()
    {
        // Appliances are noted at once, but the leaderboard rank comes through a callback. If it
        // arrives after the loop below, a first-place gift appears only at the next opening.
        milestones.LookAround();
        foreach (var (id, gift) in GiftRow.All.Index())
        {
            if (IsClaimed(id))
                archiveHolder.Add(new InboxGiftMini(id, claim: null));
            else if (milestones.IsMet(gift))
                inboxHolder.Add(new InboxGiftMini(id, Claim));
        }
    }

    void PrintNumbers()
    {
        inboxNrVar.Text = $"[{inboxHolder.Children.Count}]";
        archiveNrVar.Text = $"[{archiveHolder.Children.Count}]";
        // Looks at the page that is showing, which is why ChangeTab switches the pages before it
        // prints.
        nothingHere.Shown = (inboxPage.Shown ? inboxHolder : archiveHolder).Children.Count == 0;
    }

    void Claim(InboxGiftMini row)
    {
        // A repeated claim of the same gift stops here, before any experience or stock is added.
        if (IsClaimed(row.Id))
            return;

        // Both are read before the row is destroyed, as the experience still has to fly from where
        // the button was.
        var (gift, origin) = (row.Gift, row.ClaimBut.WorldPoint);
        archiveHolder.Add(new InboxGiftMini(row.Id, claim: null));
        row.Destroy();
        PrintNumbers();
        if (gift.XpReward > 0)
            hub.AddCinematicXp(origin, gift.XpReward);
        // The stock, the claim mark and the storage save belong together: a mark without the stock
        // would lose the gift, and stock without the mark would allow a second claim.
        using (GameScript.SaveAsOne())
        {
            hub.newDataBase[gift.Family].StoredNum[gift.ArrayValue]++;
            Prefs.Set(ClaimedKeyPrefix + row.Id.Plain(), 1);
            hub.TrySaveStorageItem();
        }

        Sound.instance.PlayButton(Sound.Button.Store);
    }
}
