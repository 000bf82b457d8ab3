namespace Quorvane.Content.Art;

/// <summary>The two drawings from which all the stages of a dish are made.</summary>
/// <param name="Served">The finished dish with its plate.</param>
/// <param name="Batch">What lies in the cookware.</param>
sealed record DishLook(Action<Pen> Served, Cookware Cookware, Action<Pen> Batch)
{
    /// <param name="batch">Left out where the food looks the same in the cookware as on the plate.</param>
    public static DishLook OnPlate(Colour rim, Action<Pen> food, Cookware cookware, Action<Pen>? batch = null) =>
        On(pen => Crockery.Plate(pen, rim), food, cookware, batch);

    public static DishLook On(Action<Pen> crockery, Action<Pen> food, Cookware cookware, Action<Pen>? batch = null) =>
        new(crockery + food, cookware, batch ?? food);
}
