/*
 * Draws the same shaded Tomato circle for any name, which only completes the picture's
 * "ingredient." string.
 */
namespace Quorvane.Content.Art;

static class IngredientArt
{
    public static Picture Draw(string name) => new("ingredient." + name, pen => pen.Shaded(Circle(0, 0, 36), Tomato));
}
