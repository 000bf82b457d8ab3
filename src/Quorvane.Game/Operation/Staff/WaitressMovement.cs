namespace Quorvane.Game;

/// <summary>A dish to be carried from a counter to a seat.</summary>
public sealed record Delivery(CustomerMovement Customer, Seat Seat, ObjectInfo Counter, Dish Dish)
{
    public bool IsCustomerSeated => ReferenceEquals(Customer.seat, Seat);
}

/// <summary>Finds an order, fetches it from its counter, serves it, and looks for the next.</summary>
public sealed class WaitressMovement(GameScript hub, Figure figure, int id) : Walker(hub, figure)
{
    const float SearchSeconds = 2;
    static readonly (int Row, int Col) LastResort = (1, 1);
    static readonly (int Rows, int Cols)[] StepsBeside = [(1, 1), (0, 1), (-1, 1), (-1, 0), (1, 0), (1, -1), (0, -1), (-1, -1)];

    bool isGoingToCustomer;

    /// <summary>The last order that she found no way for. Its counter and its customer are passed over until that one leaves.</summary>
    Delivery? blocked;

    public Delivery? Delivery { get; private set; }
    public bool withCargo => Figure.Carried is not null;

    protected override string Gait => withCargo ? "Cargo" : "";

    public static WaitressMovement Build(GameScript hub, int id)
    {
        var figure = new Figure(Cast.Waitresses[id]);
        return new Node("waitress") { Group = new DrawGroup(Layers.InsideObjs) }.Hidden().With(figure)
            .Attach(new WaitressMovement(hub, figure, id));
    }

    public void ResetMovingSpeed()
    {
        if (!gameScript.isFriendLocation)
            moveSpeed = gameScript.hireWaitresses.GetNewStatCoinsProfits(StaffRole.Waitresses);
    }

    protected override void OnShown()
    {
        (blocked, Figure.Carried, Figure.Facing) = (null, null, Facing.LowerLeft);
        AppearOn(gameScript.objectsAdding.WaitressStartCell(id));
        ResetMovingSpeed();
        SearchOrder();
    }

    protected override void OnHidden()
    {
        CancelAll();
        Delivery = null;
    }

    protected override void OnArrived()
    {
        HopTo(currentGridPosition);
        if (gameScript.GetCleanDishesNr() <= 0)
            Rest();
        else if (isGoingToCustomer)
            ActualServingCustomer(Delivery!);
        else
            TakePlate(Delivery!);
    }

    void SearchOrder()
    {
        if (blocked is { IsCustomerSeated: false })
            blocked = null;

        Delivery = gameScript.GetCustomerWaitingFood(blocked, this);
        isGoingToCustomer = false;
        if (Delivery is null)
            Rest();
        else if (!WalkBeside(Delivery.Counter))
            GiveUpOrder();
    }

    void Rest()
    {
        (Delivery, Figure.Facing) = (null, Facing.LowerLeft);
        After(SearchSeconds, SearchOrder);
    }

    void TakePlate(Delivery delivery)
    {
        blocked = null;
        if (!gameScript.spawnedCustomers.Contains(delivery.Customer))
        {
            Rest();
        }
        else if (!delivery.IsCustomerSeated || Dish.On(delivery.Counter) != delivery.Dish)
        {
            Log.Info("no counter, can't move towards it");
            SearchOrder();
        }
        else if (!WalkBeside(delivery.Seat.Chair))
        {
            GiveUpOrder();
        }
        else
        {
            gameScript.TakePortion(delivery.Counter);
            (Figure.Carried, isGoingToCustomer) = (delivery.Dish.Picture, true);
        }
    }

    void ActualServingCustomer(Delivery delivery)
    {
        Figure.Carried = null;
        if (delivery is { IsCustomerSeated: true, Customer.state: CustomerState.WaitingForFood })
            delivery.Customer.Receive(delivery.Dish);
        SearchOrder();
    }

    /// <summary>A free cell may be walled in, so each of them is tried. False if she reaches none.</summary>
    bool WalkBeside(ObjectInfo target)
    {
        var cells = StepsBeside.Select(step => gameScript.tileManager.FirstFreeAround(target, step)).OfType<(int, int)>();
        return cells.DefaultIfEmpty(LastResort).Any(WalkTo);
    }

    void GiveUpOrder()
    {
        Log.Info("daca ceva weird s-a intamplat si nu poate trece spre acest counter, e blocat accesul");

        // Two orders out of reach would unblock each other without end, so the second failure waits.
        var isFirstFailure = blocked is null;
        blocked = Delivery;
        if (isFirstFailure)
            SearchOrder();
        else
            Rest();
    }
}
