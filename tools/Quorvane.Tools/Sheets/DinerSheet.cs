/*
 * Shows each chair with a customer and a table, to check that the separately drawn parts fit
 * together. Cells chooses the parts from the chair's index, and DrawDiner layers them from back to
 * front.
 */
namespace Quorvane.Tools.Sheets;

/// <summary>A customer on every chair, in each of the four facings in turn, put together as the game does it.</summary>
sealed class DinerSheet() : Sheet("diners", 6, 3)
{
    const float Lift = Iso.FloorLift * Picture.UnitsPerWorldUnit;

    protected override IEnumerable<(string Label, Picture Picture)> Cells() => ItemCatalogue.Of(ItemFamily.Chair).Select((chair, index) =>
    {
        var look = Cast.Customers[index % Cast.Customers.Count];
        // Four chairs sit, the next four eat, while the facing changes with each chair: chair 5
        // has an eating customer in facing 1.
        var activity = index / 4 % 2 == 0 ? Activity.Sitting : Activity.Eating;
        var stance = new Stance(activity, (Facing)(index % 4)) { Seconds = index * 0.23f };
        var table = Tables[index % Tables.Count].Pictures.Front;
        return ($"{activity} {stance.Facing}", new Picture(look.Name, pen => DrawDiner(pen, look, stance, chair.Pictures, table)));
    });

    static IReadOnlyList<Item> Tables => ItemCatalogue.Of(ItemFamily.Table);

    /// <summary>
    /// Only two views are drawn, and the other two facings are their mirror images, hence the flip.
    /// Seen from behind, the table lies beyond the diner and is drawn first, and the backrest
    /// covers the diner last; seen from the front, the table comes last.
    /// </summary>
    static void DrawDiner(Pen pen, Look look, Stance stance, ItemPictures chair, Picture table)
    {
        var flip = stance.Facing is Facing.LowerRight or Facing.UpperLeft ? -1 : 1;
        var facesAway = stance.Facing is Facing.UpperRight or Facing.UpperLeft;
        var tableCell = Iso.Project(0, facesAway ? 1 : -1) * new Vector2(flip, 1);
        var seat = Pose.SeatShift(stance.Facing) * Picture.UnitsPerWorldUnit;

        if (facesAway)
            pen.Draw(table, tableCell.X, tableCell.Y - Lift);
        using (pen.Stretch(flip, 1))
            pen.Draw(facesAway ? chair.Back! : chair.Front, 0, -Lift);
        // The seat's shift has y pointing up and the pen has it pointing down, so the sign
        // changes.
        using (pen.At(seat.X, -seat.Y))
            FigureSheet.Draw(pen, look, stance);
        if (facesAway)
        {
            using var mirror = pen.Stretch(flip, 1);
            pen.Draw(chair.Backrest!, ChairArt.BackrestOffset.X, ChairArt.BackrestOffset.Y - Lift);
        }
        else
        {
            pen.Draw(table, tableCell.X, tableCell.Y - Lift);
        }
    }
}
