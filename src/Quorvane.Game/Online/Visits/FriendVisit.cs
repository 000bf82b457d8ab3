/*
 * Fills the scene of a visit with a friend's restaurant. BrisalReceiveFriendUserData asks the
 * backend, and OnFriendDataReceived then applies the level, variables, floor, objects, walls and
 * counter food in turn, passing over a kind whose records can't be read. The box, created along
 * with this component, shows the level known beforehand until the cloud's replaces it. Taking the
 * coin sets a mark under the friend's index, and while that mark stands no coin is laid out for
 * that friend.
 */
namespace Quorvane.Game;

/// <summary>Builds a friend's restaurant from their cloud copy, skipping whatever in it is unsound, and leaves a coin to take.</summary>
public sealed class FriendVisit(GameScript hub) : Component
{
    public const string StoleKeyPrefix = "StoleFriend_";

    const int CoinValue = 25;
    static readonly Vector2 CoinOverTable = new(-0.1f, 1.5f);

    readonly FriendVisitedBox box = FriendVisitedBox.AddTo(hub);
    bool isBuilt;

    public Node? Coin { get; private set; }

    static string StoleKey => StoleKeyPrefix + GameConstan.visitedFriend.Index;

    public void BrisalReceiveFriendUserData()
    {
        if (GameConstan.IsLoggedInBrisal())
            GameConstan.Backend.ReadFriendRestaurant(GameConstan.visitedFriend.PlayerId, OnFriendDataReceived, GameConstan.FailureCallback);
    }

    /// <summary>The coin is paid at home.</summary>
    public void ClickClickableCoin()
    {
        // Adds to what is already waiting, so 50 becomes 75.
        Prefs.Set(GameScript.ClickableCoinKey, Prefs.Int(GameScript.ClickableCoinKey) + CoinValue);
        Sound.instance.PlayButton(Sound.Button.CashRegister);
        Prefs.Set(StoleKey, 1);
        Coin!.Hide();
        box.AnnounceCoins(CoinValue);
    }

    void OnFriendDataReceived(IReadOnlyDictionary<string, string> data)
    {
        Log.Info("Successfully received Friend Data");
        // A second answer must not build the restaurant over the first, and one that comes after
        // this component is destroyed has nothing left to fill.
        if (IsDestroyed || isBuilt)
            return;

        isBuilt = true;
        if (CloudJson.ReadNumber(data.GetValueOrDefault(DataKeys.Level)) is { } level)
            box.ShowLevel(level);
        if (Records<ExtraVars>(DataKeys.ExtraVars) is [{ } vars, ..])
            TakeVars(vars);
        if (Records<SpwTile>(DataKeys.Tiles) is { } tiles)
            LayFloor(tiles.OfType<SpwTile>());
        if (Records<SpwObjects>(DataKeys.Objects) is { } objects)
            Furnish([.. objects.OfType<SpwObjects>()]);
        if (Records<SpwWalls>(DataKeys.Walls) is { } walls)
            RaiseWalls(walls);
        if (Records<CouFood>(DataKeys.CounterFood) is { } food)
            FillEmptyCounters(food);
        hub.objectsAdding.ShowStaffEmployees();
        SpawnStealableItemInFriendZone();

        // The array may be null and so may single entries, which is why the callers test for both.
        T?[]? Records<T>(string key)
            where T : class, ICloudRecord => CloudJson.Read<T>(data.GetValueOrDefault(key), hub.newDataBase);
    }

    void TakeVars(ExtraVars vars)
    {
        (hub.tileManager.xLockedRows, hub.tileManager.yLockedCols) = (vars.tileManagerXRow, vars.tileManagerYCol);
        // CopyTo throws if the hub's levels have less room than the record's.
        vars.StaffLevels().CopyTo(hub.staffLevels, 0);
        hub.garden.Refresh();
    }

    void LayFloor(IEnumerable<SpwTile> tiles)
    {
        hub.loadData.ApplyTiles(LoadData.TilesFrom(tiles));
        foreach (var cell in hub.tileManager.grid)
            hub.tileManager.PutCorrectSprite(cell.X, cell.Y);
    }

    void Furnish(IReadOnlyList<SpwObjects> objects)
    {
        hub.loadData.PlaceObjects(LoadData.ObjectsFrom(objects));
        hub.objectsAdding.PreWarmFoods();
        hub.objectsAdding.SetFoodOnAppliance();
    }

    void RaiseWalls(SpwWalls?[] walls)
    {
        // A record belongs to the wall at its position, so one that is skipped must keep its place.
        var standing = hub.loadData.CloudWalls()!;
        // With the records A, null and C, the second wall keeps its standing record and C still
        // reaches the third. Zip drops records beyond the last wall.
        hub.loadData.ApplyWalls(LoadData.WallsFrom([.. walls.Zip(standing, (record, asItStands) => record ?? asItStands)]));
        hub.addingWallsItems.ForceWallsAfterLoading();
    }

    void FillEmptyCounters(CouFood?[] food)
    {
        Log.Info("Friends Counter Food");
        // Food is matched to counters by position, so the objects must have been placed before.
        // Zip stops at the shorter of the two.
        foreach (var (counter, record) in hub.objectsAdding.allSpawnedCounters.Zip(food))
        {
            // Leaves a counter alone if it already holds food, or if its record is missing or has
            // a count or id below 1.
            if (counter.foodItemCount != 0 || record is not { foodItemCount: > 0, foodItemId: > 0 })
                continue;

            (counter.cookingToolNr, counter.foodItemId, counter.foodItemCount) = record;
            counter.PrewarmFoodsCounter();
            counter.ShowFoodOnTableCounter(true);
            counter.counterQnt?.Hide();
        }
    }

    void SpawnStealableItemInFriendZone()
    {
        var tables = hub.objectsAdding.allSpawnedTables;
        if (Prefs.Has(StoleKey) || tables.Count == 0)
            return;

        // The coin bobs 6 up and 6 down, one full swing taking 2π / 4, about 1.6 seconds.
        var face = Overlay(Celebrated(Icon(Icons.Coin, 96), 150)).Animated((coin, seconds) =>
            coin.LocalPosition = new Vector2(0, 6 * MathF.Sin(seconds * 4)));
        Coin = Node.Add(new Placard(face) { Layer = Layers.DragItems, LocalPosition = Dice.Pick(tables).Node.Position + CoinOverTable }
            .Carrying(Collider.Circle(0.6f), new TouchScript(hub) { isClickableCoin = true }));
    }
}
