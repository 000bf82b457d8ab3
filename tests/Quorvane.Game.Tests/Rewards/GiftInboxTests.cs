/*
 * Checks which gifts reach the inbox and what claiming one does. Gifts come from the player's
 * level, from pairs of appliances in the restaurant and from leading the levels board, and the
 * list is brought up to date when the window opens. Gift 18 is there in all these cases. A claimed
 * gift moves to the archive tab and its item goes into the storage.
 */
using static Quorvane.Game.ObjectInfo;

namespace Quorvane.Game.Tests;

public sealed class GiftInboxTests
{
    [Fact]
    public void The_first_gift_goes_into_the_storage_once_and_stays_in_the_archive()
    {
        using var game = TestGame.AfterTutorial(level: 3);
        game.Press("hud.gifts");
        game.Press("gifts.close");
        game.Press("hud.gifts");
        // The window has been opened twice by now, yet the gift is listed once.
        Assert.Equal(("[1]", "[0]"), Counts(game));

        game.PressTwice("gift.18.claim");
        Assert.Equal(("[0]", "[1]"), Counts(game));
        game.QuitAndReturnAfter();
        game.Press("hud.gifts");
        game.Press("gifts.tab.1");

        Assert.Equal((true, false), (game.IsShown("gift.18"), game.IsShown("gift.18.claim")));
        // A single stored item after two presses and a restart shows that the gift was handed over
        // once.
        Assert.Equal(1, game.Hub.newDataBase[ItemFamily.Appli].StoredNum[GiftRow.All[18].ArrayValue]);
        Assert.Equal((int)AppliType.appliDishwash, game.Hub.newDataBase.appliType[GiftRow.All[18].ArrayValue]);
    }

    /// <summary>
    /// The gifts add up: level 49 still brings gift 5 of level 14 along with 6 to 11, and level 100
    /// completes the row up to 17.
    /// </summary>
    [Theory]
    [InlineData(14, new[] { 5, 18 })]
    [InlineData(49, new[] { 5, 6, 7, 8, 9, 10, 11, 18 })]
    [InlineData(100, new[] { 5, 6, 7, 8, 9, 10, 11, 12, 13, 14, 15, 16, 17, 18 })]
    public void Levels_bring_their_gifts(int level, int[] gifts)
    {
        using var game = TestGame.AfterTutorial(level);

        game.Press("hud.gifts");

        Assert.Equal(gifts, Listed(game));
    }

    /// <summary>
    /// The pair decides, not the single appliance: kettleGrill brings gift 1 with espressoMachine
    /// but nothing with copperBrewer, which in turn brings gift 2 beside brickOven.
    /// </summary>
    [Theory]
    [InlineData("sodaDispenser", "cornPopper", new[] { 0, 18 })]
    [InlineData("kettleGrill", "espressoMachine", new[] { 1, 18 })]
    [InlineData("kettleGrill", "copperBrewer", new[] { 18 })]
    [InlineData("brickOven", "copperBrewer", new[] { 2, 18 })]
    [InlineData("donutFryer", "iceCreamCart", new[] { 3, 18 })]
    public void Pairs_of_appliances_bring_their_gifts(string first, string second, int[] gifts)
    {
        using var game = TestGame.AfterTutorial(level: 3);
        // The position in the catalogue is the number by which an appliance is placed, so the
        // designs are looked up in catalogue order.
        var designs = ItemCatalogue.Of(ItemFamily.Appli).Select(item => item.Row.Design).ToList();
        game.Objects.Place(17, 30, Kinds.FrontAppli, designs.IndexOf(first));
        game.Objects.Place(17, 32, Kinds.FrontAppli, designs.IndexOf(second));

        game.Press("hud.gifts");

        Assert.Equal(gifts, Listed(game));
    }

    [Theory]
    [InlineData(2, new[] { 4, 18 })]
    [InlineData(9, new[] { 18 })]
    public void Leading_the_levels_board_brings_a_gift_once_the_rank_is_known(int rivalsLevel, int[] gifts)
    {
        using var game = TestGame.LoggedIn(level: 4);
        using var rival = new OtherPlayer(game, "Bruno");
        rival.Compete(rivalsLevel, served: 0, avatar: 1);
        game.DismissRewardPopups();
        // The first opening only leads to the rank being fetched, so the window is closed and
        // opened again to list the gift. Level 4 leads a rival at 2 but not one at 9.
        game.Press("hud.gifts");
        game.Wait(0.5f);
        game.Press("gifts.close");

        game.Press("hud.gifts");

        Assert.Equal(gifts, Listed(game));
    }

    static IEnumerable<int> Listed(TestGame game) => game.VisibleWidgets.OfType<InboxGiftMini>().Select(row => row.Id);

    static (string, string) Counts(TestGame game) => (game.TextOf("gifts.inbox.count"), game.TextOf("gifts.archive.count"));
}
