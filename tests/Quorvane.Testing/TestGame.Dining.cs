/*
 * Brings the dining room into a wanted state by writing to the game's objects directly, without
 * going through its windows. Only SeatCustomer lets the game run on, until the newcomer is seated.
 */
namespace Quorvane.Testing;

public sealed partial class TestGame
{
    public List<CustomerMovement> Customers => Hub.spawnedCustomers;

    public ObjectInfo Stock(ObjectInfo counter, Dish dish, int portions)
    {
        // Dish.Index counts from 0 but the counter's dish number from 1, so index 1 is stored as
        // 2.
        PutOnCounter(counter, (CookingTool)dish.Tool, dish.Index + 1, portions);
        return counter;
    }

    /// <summary>Lets one customer in, and waits until they have sat down.</summary>
    public CustomerMovement SeatCustomer()
    {
        Hub.ActualSpawnCustomer();
        // The newcomer is read from the end of the list straight after spawning, before any step
        // could add another.
        var customer = Customers[^1];
        WaitUntil(() => customer.state is CustomerState.WaitingForFood or CustomerState.Eating);
        return customer;
    }

    public void Employ(int role, int level = 1)
    {
        Hub.staffLevels[role] = level;
        Objects.ShowStaffEmployees();
    }

    /// <summary>Places a chair in one of its four facings, and a table before it.</summary>
    public void PlaceSeat(int row, int col, Facing facing, int chairModel = 0, int tableModel = 0)
    {
        var chair = Objects.Place(row, col, Kinds.FrontChair, chairModel);
        // LowerLeft sets neither flag, UpperRight only back, LowerRight only mirrored, and
        // UpperLeft both.
        chair.Face(back: facing is Facing.UpperLeft or Facing.UpperRight, mirrored: facing is Facing.UpperLeft or Facing.LowerRight);
        // A table already on the faced cell is kept, so several chairs can share one.
        if (Hub.tileManager.getNames(chair.FacedCell.Row, chair.FacedCell.Col) != Kinds.Table)
            Objects.Place(chair.FacedCell.Row, chair.FacedCell.Col, Kinds.Table, tableModel);
        Hub.ResetVacancy();
    }
}
