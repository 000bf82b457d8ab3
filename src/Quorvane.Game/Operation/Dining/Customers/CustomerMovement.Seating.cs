namespace Quorvane.Game;

// Finding a seat, sitting down on it and giving it back.
public sealed partial class CustomerMovement
{
    /// <summary>The back of a chair that faces away, drawn again over whoever sits on it.</summary>
    readonly Sprite chairBackSeat = new Sprite { Order = 1, Scale = new Vector2(1 / Size) }.Hidden();

    (int Row, int Col) reachedNode;

    /// <summary>Held from the check-in until the customer stands up again.</summary>
    public Seat? seat { get; private set; }

    bool FindSeat()
    {
        var registry = gameScript.vacancyScript;
        var outOfReach = new List<Seat>();
        while (seat is null && registry.FreeSeats.TryDequeue(out var offered))
        {
            // A table takes one customer, so its other chairs drop out until the seats are paired anew.
            if (gameScript.spawnedCustomers.Exists(other => other.seat?.Table == offered.Table))
                continue;

            if (offered.Approaches(gameScript.tileManager).Exists(WalkTo))
                (seat, state) = (offered, CustomerState.GoingToSitPlace);
            else
                outOfReach.Add(offered);
        }

        outOfReach.ForEach(registry.Return);
        return seat is not null;
    }

    void TakeChair()
    {
        var chair = seat!.Chair;
        reachedNode = currentGridPosition;
        HopTo((chair.oldRow, chair.oldCol), Pose.SeatShift(seat.Facing));
        if (!seat.FacesAway)
            return;

        var offset = ChairArt.BackrestOffset / Picture.UnitsPerWorldUnit;
        chairBackSeat.Picture = ItemCatalogue.Of(ItemFamily.Chair)[chair.arrayValue].Pictures.Backrest;
        chairBackSeat.Mirrored = chair.Sprite.Mirrored;
        chairBackSeat.Position = chair.Node.Position + offset * new Vector2(chair.Sprite.Mirrored ? -1 : 1, -1);
        chairBackSeat.Show();
    }

    void StandUp()
    {
        Animate(seat!.Facing, "");
        HopTo(reachedNode);
        GiveUpSeat();
    }

    void GiveUpSeat()
    {
        if (seat is null)
            return;

        seat.Table.ResetCounterTableFood();
        gameScript.vacancyScript.Return(seat);
        chairBackSeat.Hide();
        seat = null;
    }
}
