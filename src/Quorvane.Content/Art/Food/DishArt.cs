namespace Quorvane.Content.Art;

static class DishArt
{
    public static DishPictures Draw(DishRow row)
    {
        return new(Stage("raw"), Stage("cooking"), Stage("done"), Stage("plated"), Stage("burnt"), Stage("served"), Stage("counter"));

        Picture Stage(string stage) => new($"dish.{row.Name}.{stage}", pen =>
        {
            pen.Flat(Ellipse(0, -4, 48, 21), White);
            pen.Shaded(Arch(-28, -42, 56, 44), Oak);
        });
    }
}
