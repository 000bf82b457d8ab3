namespace Quorvane.Content.Art;

/// <param name="Poured">The cup or glass with the drink in it.</param>
/// <param name="Topping">What is added once the machine is done.</param>
sealed record DrinkLook(Colour Saucer, Action<Pen> Poured, Action<Pen> Topping)
{
    public Action<Pen> Finished => Poured + Topping;
}
