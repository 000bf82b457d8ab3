/*
 * Shows a served dish or drink on a table and marks it with a burst of sparkles.
 */
namespace Quorvane.Game;

// A customer's meal on a table.
public sealed partial class ObjectInfo
{
    static readonly ParticleStyle ServingSparkles = new(Effects.Sparkle)
    {
        Life = 0.7f,
        Velocity = new Vector2(0, 0.6f),
        Scatter = 1.1f,
        StartScale = 0.8f,
        EndScale = 0.3f,
        Tints = [Palette.Butter, Palette.White],
    };

    Particles? sparkles;

    public void LayDish(Picture dish)
    {
        SetTableCounterFoodSprite(dish);
        Sparkle();
    }

    public void LayDrink(Picture drink)
    {
        // The drink's sprite must exist by now; the picture is set before it is shown, so the
        // previous drink does not appear.
        drinkOnTable!.Picture = drink;
        ShowDrinkOnTable(true);
        Sparkle();
    }

    void Sparkle()
    {
        // The emitter is made at the first serving and reused for later ones.
        sparkles ??= Node.Add(new Particles(ServingSparkles) { Layer = Layers.DragItems, LocalPosition = new Vector2(0, 0.4f) });
        sparkles.Burst(7);
    }
}
