/*
 * Turns a catalogue row into the picture of a wall decoration. Draw picks a drawing method by the
 * row's design, takes the theme from the row and hands both to Hanging.OnWall as one callback.
 * ItemCatalogue calls it for each row of its wall decorations, and only the front picture is
 * filled in.
 */
namespace Quorvane.Content.Art;

/// <summary>Wall decorations, each drawn around its own middle. A big one spreads over both neighbouring segments.</summary>
public static class WallDecorArt
{
    const float Lift = 1;
    const float Middle = -262;

    public static ItemPictures Draw(ItemRow row)
    {
        // The match is exact, case included. ItemCatalogue.Load catches this KeyNotFoundException
        // and rethrows it with the file and row, so a different exception type would lose that
        // context.
        Action<Pen, Theme> draw = row.Design switch
        {
            "landscape" => FramedPieces.Landscape,
            "menu" => FramedPieces.Menu,
            "chefSign" => FramedPieces.ChefSign,
            "neon" => FramedPieces.Neon,
            "cupcake" => FramedPieces.Cupcake,
            "mirror" => FramedPieces.Mirror,
            "bunting" => StrungPieces.Bunting,
            "lights" => StrungPieces.Lights,
            "pans" => StrungPieces.Pans,
            "basket" => StrungPieces.Basket,
            "lantern" => StrungPieces.Lantern,
            "mobile" => StrungPieces.Mobile,
            "stockings" => StrungPieces.Stockings,
            "clock" => MountedPieces.Clock,
            "jars" => MountedPieces.Jars,
            "lifebuoy" => MountedPieces.Lifebuoy,
            "helm" => MountedPieces.Helm,
            "wreath" => MountedPieces.Wreath,
            "cuckoo" => MountedPieces.Cuckoo,
            "lollipops" => MountedPieces.Lollipops,
            "fan" => MountedPieces.Fan,
            "guitar" => MountedPieces.Guitar,
            "bicycle" => MountedPieces.Bicycle,
            "shield" => MountedPieces.Shield,
            _ => throw new KeyNotFoundException($"There is no design \"{row.Design}\"."),
        };
        var theme = row.Materials();
        return new ItemPictures(Hanging.OnWall($"wall-decoration.{row.Design}", Lift, 0, Middle, pen => draw(pen, theme)));
    }
}
