/*
 * Runs a visit as a chain of states on top of Walker: ComeIn begins it, OnArrived moves it on
 * after each walk, and the timer in OnFrame ends the states that wait. A visit that goes well
 * passes through the states in the order of CustomerState. The three timed states share startTimer
 * and endTimer, so each is entered through StartTimer. Vanish gives the node back to the pool, and
 * the same object may serve a later visit, which is why ComeIn resets it.
 */
using Quorvane.Content.Sounds;
using Quorvane.Platform.Audio;

namespace Quorvane.Game;

/// <summary>One visit: in at the door, check in, sit, wait, eat and out again. Seats, orders and payment have files of their own.</summary>
public sealed partial class CustomerMovement(GameScript hub, Figure figure, CusChatsHolder chat) : Walker(hub, figure)
{
    public const float Size = 0.75f;
    const float Slowest = 2.5f;
    const float Fastest = 3.5f;
    const float DemandingMeter = 80;

    public CustomerState state = CustomerState.Dispatch;
    /// <summary>
    /// Counts up in seconds from 0, and the state ends when it reaches endTimer.
    /// </summary>
    public float startTimer;
    public float endTimer;

    /// <summary>For showing the game off: a customer who never complains, and asks for nothing that isn't ready.</summary>
    public bool forTrailer;

    readonly Speaker audioSource = new();
    (int Row, int Col) startGridPosition;

    public CusChatsHolder Chat => chat;

    (float Patience, float Eating) Times => gameScript.happyCustomersNet switch
    {
        >= 100 => (30, 62.5f),
        >= 80 => (40, 57.5f),
        >= 50 => (45, 50),
        >= 25 => (48, 37.5f),
        >= 15 => (50, 25),
        _ => (60, 16.666666f),
    };

    public static Node Build(GameScript hub, Look look, bool forTrailer = false)
    {
        // Cancels the scale of the node around it, 0.75 × 1/0.75 = 1, so the figure keeps its own
        // size.
        var figure = new Figure(look) { Scale = new Vector2(1 / Size) };
        var customer = new CustomerMovement(hub, figure, CusChatsHolder.AddTo(figure)) { forTrailer = forTrailer };
        return new Node("customer") { Group = new DrawGroup(Layers.InsideObjs), Scale = new Vector2(Size) }
            .With(figure, customer.chairBackSeat)
            .Carrying(customer, customer.audioSource);
    }

    /// <summary>Begins a visit, with nothing left of the one before.</summary>
    public void ComeIn((int Row, int Col) entry)
    {
        ForgetOrder();
        chat.Clear();
        (Figure.Mood, Figure.Facing) = (Mood.Smile, Facing.LowerRight);
        OpenDoor();
        AppearOn(startGridPosition = entry);
        state = CustomerState.ToCounter;
        PlaySound(Clips.CustomerMove);
        moveSpeed = Dice.Between(Slowest, Fastest);

        // Without a welcome post nobody can check in, so the customer leaves after a delay. With a
        // post that can't be reached, they leave at once.
        if (gameScript.objectsAdding.welcomePostObj is not { } post)
            After(HireWaitresses.cusDelayAtPost, LeaveFloor);
        else if (PlaceAt(post) is not { } place || !WalkToOrBesideDoor(place))
            LeaveFloor();
    }

    /// <summary>Ends the visit on the spot.</summary>
    public void Vanish()
    {
        // Comes first, so that no delayed call reaches a customer who is back in the pool or
        // already on the next visit.
        CancelAll();
        GiveUpSeat();
        state = CustomerState.Dispatch;
        gameScript.spawnedCustomers.Remove(this);
        Scene.Pool.Return(Node);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (IsHeld || state is not (CustomerState.CounterCheckStart or CustomerState.WaitingForFood or CustomerState.Eating))
            return;

        startTimer += Scene.FrameTime;
        if (startTimer >= endTimer)
            TimerReachedChecking();

        // Tested again because the timer may just have sent the customer home. The seat is then
        // gone, and serving would fail on it.
        if (state != CustomerState.WaitingForFood)
            return;

        chat.ShowPatience(1 - startTimer / endTimer);
        TryAutoServe();
    }

    protected override void OnArrived()
    {
        // The walk home needs no branch of its own: arriving in another state ends the visit.
        if (state == CustomerState.ToCounter)
            CheckIn();
        else if (state == CustomerState.GoingToSitPlace)
            Sit();
        else
            LeaveFloor();
    }

    (int Row, int Col)? PlaceAt(ObjectInfo post) => post.Sprite.Mirrored
        ? gameScript.tileManager.FirstFreeAround(post, (0, -1), (-1, 0), (0, 1))
        : gameScript.tileManager.FirstFreeAround(post, (0, -1));

    /// <summary>A cell before the door that can't be reached gives way to the next of them.</summary>
    bool WalkToOrBesideDoor((int Row, int Col) target) =>
        WalkTo(target) || GameScript.EntryCells.SkipWhile(cell => cell != target).Skip(1).Any(WalkTo);

    void StartTimer(CustomerState during, float seconds) => (state, startTimer, endTimer) = (during, 0, seconds);

    void TimerReachedChecking()
    {
        // Waiting and eating both end at the table, and LeaveTable tells them apart. A successful
        // FindSeat has already set the next state and started the walk, so only a failure is
        // handled here.
        if (state != CustomerState.CounterCheckStart)
            LeaveTable();
        else if (!FindSeat())
            TurnAway();
    }

    void CheckIn()
    {
        StartTimer(CustomerState.CounterCheckStart, gameScript.hireWaitresses.CheckInSeconds);
        OrderAtCheckIn();
        gameScript.objectsAdding.receptionist.Get<Receptionist>().ShowChatWelcome();
    }

    void Sit()
    {
        // A customer whom the booster serves here goes straight to eating and never shows a
        // patience bar.
        var isServed = OrderOnSitting();
        TakeChair();
        if (isServed)
        {
            StartEating();
            return;
        }

        Animate(seat!.Facing, "sitidle");
        // The fuller the happy meter, the shorter the patience: 60 seconds below 15, but 30 from
        // 100. The meal grows from about 17 to 62.5 seconds instead.
        StartTimer(CustomerState.WaitingForFood, Times.Patience);
        PlaySound(Clips.CustomerWaiting);
    }

    void StartEating()
    {
        Animate(seat!.Facing, "eat");
        StartTimer(CustomerState.Eating, Times.Eating);
        chat.Clear();
    }

    void TurnAway()
    {
        Complain(CusChatsHolder.Message.NoSpace);
        GoHome();
    }

    void LeaveTable()
    {
        // Read before StandUp, which gives up the seat. The state still tells whether the customer
        // has eaten, since only GoHome changes it.
        var table = seat!.Table;
        StandUp();
        chat.Clear();
        if (state == CustomerState.Eating)
            Pay(table);
        else
            Complain(CusChatsHolder.Message.NoFood);

        GoHome();
        gameScript.CustomerDroppedTrash(Node);
    }

    void Complain(CusChatsHolder.Message message)
    {
        if (forTrailer)
        {
            chat.Say(CusChatsHolder.Message.Happy);
            return;
        }

        // From 80 on a complaint costs 2 points instead of 1, so 80 and 79 both fall to 78. A
        // trailer customer has returned above and costs nothing.
        gameScript.AddHappyCustomer(gameScript.happyCustomersNet >= DemandingMeter ? -2 : -1);
        Figure.Mood = Mood.Cross;
        chat.Say(message);
        PlaySound(Clips.CustomerAngry);
    }

    void GoHome()
    {
        // No second thoughts about the order on the way out.
        CancelAll();
        state = CustomerState.GoBackToHome;
        // Tries the cell of entry, then those after it in EntryCells: whoever came in by the
        // second has only the third left. If none can be reached, the customer vanishes on the
        // spot.
        if (!WalkToOrBesideDoor(startGridPosition))
            LeaveFloor();
    }

    void LeaveFloor()
    {
        OpenDoor();
        Vanish();
    }

    void OpenDoor()
    {
        if (!gameScript.objectsAdding.doorOpen)
            gameScript.OpenDoor();
    }

    void PlaySound(SoundClip clip)
    {
        if (Sound.IsOn)
            audioSource.Channel.PlayOnce(clip);
    }
}
