namespace Quorvane.Game;

// Customers come in a chain: each arrival arms the next, until one finds a reason not to.
public sealed partial class GameScript
{
    const float WatchdogSeconds = 7;
    const float WatchdogTickSeconds = 0.1f;
    const float FullHappyMeter = 100;

    /// <summary>The cells before the door, in the order in which customers try them.</summary>
    public static readonly IReadOnlyList<(int Row, int Col)> EntryCells =
    [
        (TileManager.doorRow1 - 1, TileManager.doorCol1),
        (TileManager.doorRow1 - 1, TileManager.doorCol2),
        (TileManager.doorRow1 - 1, TileManager.doorCol1 - 1),
    ];

    /// <summary>In the order of their arrival.</summary>
    public readonly List<CustomerMovement> spawnedCustomers = [];

    public VacancyScript vacancyScript = null!;
    public Widget? doorOccupiedNotice;

    Template[] customerList => field ??= [.. Cast.Customers.Select(look => new Template(() => CustomerMovement.Build(this, look)))];

    bool TakesCustomers => IsOwnRestaurant && !designOn && tutorial.IsFinished && !paused && restaurantOpen;

    IEnumerable<(int Row, int Col)> FreeEntryCells => EntryCells.Where(cell => !tileManager.IsWall(cell.Row, cell.Col));

    IEnumerable<Walker> Walkers => HasFloor ? spawnedCustomers.Concat<Walker>(objectsAdding.waitresses) : [];

    /// <summary>The seconds between customers.</summary>
    public float GetHappyMeterCusRate() => isFriendLocation ? 2 : happyCustomersNet switch
    {
        < 15 => 6,
        < 25 => 4,
        < 50 => 3,
        <= 80 => 2.5f,
        < 100 => 2,
        _ => 1,
    };

    public void CustomerToinvoke() => After(GetHappyMeterCusRate(), CustomerAdding);

    public void CancelCusInvokes() => Cancel(CustomerAdding);

    /// <summary>For the closing of a window that paused the game: an arrival that fell in the pause has ended the chain.</summary>
    public void ResumeArrivals()
    {
        if (!IsPending(CustomerAdding))
            CustomerToinvoke();
    }

    public void CustomerAdding()
    {
        if (TryAdmitCustomer())
            CustomerToinvoke();
    }

    public void ActualSpawnCustomer()
    {
        if (!IsOwnRestaurant || !FreeEntryCells.Any())
            return;

        var customer = Scene.Pool.Take(Dice.Pick(customerList), objectsAdding.People).Get<CustomerMovement>();
        spawnedCustomers.Add(customer);
        customer.ComeIn(FreeEntryCells.First());
    }

    public void RemoveAllCustomers()
    {
        foreach (var customer in spawnedCustomers.ToArray())
            customer.Vanish();
    }

    public void ResetVacancy() => vacancyScript.CheckChairsNew();

    public void AddHappyCustomer(int value)
    {
        if (isFriendLocation)
            return;

        happyCustomersNet = Math.Clamp(happyCustomersNet + value, 0, FullHappyMeter);
        SaveVars();
        UpdateStatistics(instant: false);
    }

    bool TryAdmitCustomer()
    {
        if (!TakesCustomers)
            return false;

        var isDoorFree = FreeEntryCells.Any();
        doorOccupiedNotice?.Shown = !isDoorFree;
        ActualSpawnCustomer();
        return isDoorFree;
    }

    /// <summary>A bonus customer comes alone, and starts no chain.</summary>
    void AdmitBonusCustomer() => TryAdmitCustomer();

    void StartArrivals()
    {
        CustomerToinvoke();
        Run(WatchForEmptyRoom());
    }

    /// <summary>
    /// Restarts a chain that has died. The room is also empty after the editor, whose closing starts a chain of its own:
    /// a second one then would bring customers twice as often.
    /// </summary>
    IEnumerable<Wait> WatchForEmptyRoom()
    {
        do
        {
            yield return Wait.Seconds(WatchdogSeconds);
        }
        while (spawnedCustomers.Count > 0 || designOn || paused || IsPending(CustomerAdding));

        After(WatchdogTickSeconds, CustomerAdding);
    }
}
