namespace Quorvane.Game;

public enum Venue
{
    OwnRestaurant,
    FriendsRestaurant,

    /// <summary>Has the player's values and the HUD, but no floor.</summary>
    Town,
}

/// <summary>
/// The hub of a restaurant or the town: the player's values, and the way to everything else in the scene. Each concern's
/// fields and operations lie in that feature's folder; this file opens and leaves the scene.
/// </summary>
public sealed partial class GameScript(Venue venue) : Component
{
    public const string VersionKey = "version";
    public const string ClickableCoinKey = "ClickableCoin";

    public static GameScript instance = null!;

    public LoadData loadData = null!;
    public NewDataBase newDataBase = null!;
    public IngredientsDatabase ingredientsDatabase = null!;
    public Tutorial tutorial = null!;

    // In a restaurant only.
    public TileManager tileManager = null!;
    public TurnToWall turnToWall = null!;
    public AddingWallsItems addingWallsItems = null!;
    public ObjectsAdding objectsAdding = null!;
    public Swipe swipe = null!;

    public bool cookBookOpen;
    public bool designOn;

    public Venue Venue => venue;
    public bool isFriendLocation => venue == Venue.FriendsRestaurant;
    public bool IsOwnRestaurant => venue == Venue.OwnRestaurant;
    public bool HasFloor => venue != Venue.Town;

    /// <summary>Frees the baked pictures that nothing shows any more.</summary>
    public void UloadRes() => Engine.Current.ForgetUnusedPictures();

    /// <summary>A developer's switch between normal and fivefold speed.</summary>
    public static void ChangeGameSpeed() => Engine.Current.TimeScale = Engine.Current.TimeScale == 1 ? 5 : 1;

    public void CheckVersion()
    {
        if (Prefs.Int(VersionKey, GameConstan.version) < GameConstan.version)
            versionUpdatePop.Show();
        Prefs.Set(VersionKey, GameConstan.version);
    }

    protected override void OnCreated()
    {
        instance = this;
        if (!isFriendLocation)
            loadData.Load();

        // Before anything can write them: a save of counts that were never read would empty the storage.
        if (IsOwnRestaurant)
            loadData.LoadStorageItem();

        CheckMusic();
        CheckSound();
    }

    protected override void OnFrame()
    {
        if (GameConstan.buildType == GameConstan.BuildType.Amazon && Input.WasPressed(Key.Escape))
            Engine.Current.RequestQuit();
    }

    protected override void OnBackground()
    {
        UploadValuesByChance();
        SaveBeforeLeaving();
    }

    protected override void OnSceneEnd() => Leave();

    protected override void OnQuit() => Leave();

    void Leave()
    {
        CreditAllFlights();
        SaveBeforeLeaving();
    }

    void OpenScene()
    {
        UnpauseGame();
        if (IsOwnRestaurant)
            StartArrivals();
        ChangeGameMusic(0);
        if (IsOwnRestaurant)
            OpenOwnRestaurant();

        frameCounter.Shown = Prefs.Has(FrameCounter.Key);
        if (!IsOwnRestaurant)
            return;

        PayClickableCoin();
        tileManager.HideExpandArrows();
        CheckVisibleArrows();
        StopBrisalInvokeRepeating();
        CheckVersion();
        CheckChefOnTheGoReward();
        CheckTaxCondition(canPay: false);
    }

    void OpenOwnRestaurant()
    {
        tutorial.ResumeTutorial();
        CheckQuitDateRewards();
        showMyReview.CountStart();
        Run(CheckLaterLevelup(1));
        ResetCountRandomReward();
        cookBook.GenerateFullListOfFoods();
        SetStoveLimitations();
        SetInitialIngredientsStock();
        After(1, ClearMapOfFakeWalls);
        ActualSaveCurrentStartTime();
        CheckIfButtonsAreVisible(designClosed: true);
        Run(DelayCanSaveStuff(2));
    }

    void PayClickableCoin()
    {
        if (!Prefs.Has(ClickableCoinKey))
            return;

        AddCoin(Prefs.Int(ClickableCoinKey));
        Prefs.Remove(ClickableCoinKey);
    }

    /// <summary>Goes last in the world: the hub is created before the walls and furniture, but opens after they have started.</summary>
    public sealed class Opening(GameScript gameScript) : Component
    {
        protected override void OnStart() => gameScript.OpenScene();
    }
}
