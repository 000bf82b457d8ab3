namespace Quorvane.Game;

// The item that was chosen and waits for its place, and paying for it.
public sealed partial class DesignbuttonProcess
{
    const float HintSeconds = 5;
    const float XpDelay = 0.5f;
    const float TutorialCameraDrop = 3;
    const float FadePerSecond = 3;
    const int SparkleCount = 14;

    static readonly ParticleStyle Sparkles = new(Effects.Sparkle)
    {
        Life = 1,
        Velocity = new(0, 1.6f),
        Scatter = 1.3f,
        Spread = new(0.5f, 0.3f),
        Gravity = 2,
        EndScale = 0.3f,
    };

    readonly Widget tapEmpty = Notice("design.hint", Icons.Hand, Text("UI.Design.TapPlace", TextStyle.Strong), HintSeconds);
    readonly Widget tapDoor = Notice("design.door-hint", Icons.Hand, Text("UI.Design.TapDoor", TextStyle.Strong), HintSeconds);
    readonly Particles moneyObject = new(Sparkles) { Layer = Layers.DragItems, Emitting = false };

    public ItemData? InHand { get; private set; }

    public ConfirmPin Pin { get; } = new();

    /// <summary>Furniture makes way for the eye. It is never hidden, because that would stop its cooking.</summary>
    float FurnitureOpacity => InHand switch
    {
        null => 1,
        { Family: ItemFamily.Tile } => 0,
        { IsFurniture: true } => 0.6f,
        _ => 0.1f,
    };

    public void GetItem(ItemData item)
    {
        if (hub.paused)
            return;

        Sound.instance.PlayButton(Sound.Button.Open);
        if (item.IsLockedFor(hub))
            return;

        if (!item.IsAffordableFor(hub))
            newBottomMenu.ShowShortage(item);
        else if (TryTake(item) && hub.tutorial.tutorialStep == PlacingStep)
            GuideToTheFloor();
    }

    public void GetItemDirectlyFromStorage(ItemData item)
    {
        if (hub.paused)
            return;

        Sound.instance.PlayButton(Sound.Button.Open);
        TryTake(item);
    }

    /// <summary>Lets go of the item, and takes back every preview, tint and button that the editor has put on the scene.</summary>
    public void EmptyHand()
    {
        InHand = null;
        HideTapHints();
        UndoPreviews();
        hub.dragobjects.LetGo();
        hub.swipe.cameraCanMove = true;
    }

    /// <summary>Settles for an item that has just been placed: out of storage if there is one, else at its price.</summary>
    public void Acquire(ItemData item, Vector2 place)
    {
        if (item.IsInStorage)
            hub.storeScript.UnstoreFunc(item);
        else
            Charge(item, count: 1, place);
        MoneyVisiForBuy(place);
        NotePurchase();
    }

    protected override void OnCreated() => Node.With(moneyObject, Pin);

    protected override void OnFrame()
    {
        var (target, step) = (FurnitureOpacity, FadePerSecond * Scene.FrameTime);
        foreach (var placed in Objects.allSpawnedObjects)
            placed.Node.Opacity += Math.Clamp(target - placed.Node.Opacity, -step, step);
    }

    bool TryTake(ItemData item)
    {
        if (item.Family == ItemFamily.Appli && IsAtApplianceLimit)
            return false;

        EmptyHand();
        InHand = item;
        newBottomMenu.HideList();
        (item.Family == ItemFamily.Door ? tapDoor : tapEmpty).Show();
        hub.swipe.cameraCanMove = !item.IsFurniture;
        ShowGridFor(item.Family);
        ShowWhereItFits(item);
        return true;
    }

    void GuideToTheFloor()
    {
        hub.tutorial.HideTutorialSlide(12);
        hub.tutorial.HideTutorialSlide(11);
        Scene.Camera.Position -= new Vector2(0, TutorialCameraDrop);
    }

    void HideTapHints() => tapEmpty.Shown = tapDoor.Shown = false;

    void Charge(ItemData item, int count, Vector2 place)
    {
        Sound.instance.PlayButton(Sound.Button.CashRegister);
        item.Credit(hub, -count * item.price);
        if (!item.IsFurniture)
            DesignAchievements();
        GiveXp(count * item.xp, place);
    }

    void DesignAchievements() => hub.achievements.AchievementsUpdate(AchievementGroup.Decorating);

    void GiveXp(int xp, Vector2 place) => hub.AddCinematicXpDelay(XpDelay, GameConstan.doubleXpBooster ? 2 * xp : xp, place);

    void NotePurchase()
    {
        changesMadeDuringDesignMode = true;
        ExitDesignButOff();
    }

    void MoneyVisiForBuy(Vector2 place)
    {
        moneyObject.Position = place;
        moneyObject.Burst(SparkleCount);
    }
}
