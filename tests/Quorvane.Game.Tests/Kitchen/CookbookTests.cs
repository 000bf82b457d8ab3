/*
 * Covers the way from the cookbook to a started dish: the level a card needs, the ingredients a
 * batch takes, and the shop that opens when some are missing. The tests press the same buttons as
 * a player and then check the pantry, the purse and the station together, so a refused dish must
 * leave all of them untouched.
 */
namespace Quorvane.Game.Tests;

public class CookbookTests
{
    [Fact]
    public void A_card_is_locked_until_its_level_is_reached()
    {
        using var game = TestGame.AfterTutorial();
        game.FillPantry();
        game.OpenCookbook(game.Stove);
        game.Press("cookbook.tab.1");
        game.Press("cookbook.make.3");
        Assert.False(game.Stove.HasDish);
        // FillPantry gives 500 units of each vegetable; the full count shows that the locked card
        // took nothing.
        Assert.All(game.Hub.ingredientsDatabase.veggiesOwned, units => Assert.Equal(500, units));
        game.Press("cookbook.close");

        game.Hub.levelNum = 2;
        game.Cook(game.Stove, dish: 3);

        Assert.Equal(3, game.Stove.foodItemId);
    }

    [Fact]
    public void What_a_batch_lacks_can_be_bought_without_leaving_the_cookbook()
    {
        using var game = TestGame.AfterTutorial(coins: 0);
        var beans = IngredientNeed.Of(Recipes.Coffee, 0, 20)[0].Ingredient;
        // A batch of 20 needs 20 units, so 12 leaves it 8 short and brings up the window for
        // missing ingredients.
        game.Hub.ingredientsDatabase.Owned(beans.Category)[beans.Index] = 12;
        game.OpenCookbook(game.CoffeeMachine);
        game.Press("cookbook.batch.20");
        Assert.Equal((Recipes.Coffee.servings[0] * 20).Plain(), game.TextOf("cookbook.portions.1"));

        game.Press("cookbook.make.1");
        Assert.Contains("12 / 20", game.VisibleTexts);
        game.Press("missing.shop");
        game.Press($"supermarket.item.{beans.Name}");
        game.Press("supermarket.buy");
        Assert.True(game.IsShown("supermarket.refusal"));

        game.Hub.AddCoin(beans.PackPrice);
        game.Press("supermarket.buy");
        game.Press("supermarket.close");
        game.Press("cookbook.make.1");

        // The purse held exactly the price of one pack. 12 units and a pack of 10 make 22, and the
        // batch takes 20, which leaves 2.
        Assert.Equal((0, 2), (game.Hub.scoreNum, game.Hub.ingredientsDatabase.OwnedAmountofIngredient(beans)));
        Assert.Equal((20, 0), (game.CoffeeMachine.tempMultiplier, game.Hub.nrOpenedWindows));
    }

    [Fact]
    public void The_starting_stock_is_given_once()
    {
        using var game = TestGame.AfterTutorial();

        game.QuitAndReturnAfter();

        // Stock given a second time on the restart would show here as 40 and 60, and as 140 spices
        // below.
        Assert.Equal([20, 30, 0], game.Hub.ingredientsDatabase.dairyOwned[..3]);
        Assert.Equal(70, game.Hub.ingredientsDatabase.spicesOwned.Sum());
    }
}
