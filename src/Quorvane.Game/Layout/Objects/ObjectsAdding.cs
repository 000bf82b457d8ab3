/*
 * Puts furniture on the floor and keeps the lists by which it is found. Place works out picture,
 * facing and size and hands over to AddObjectToGame, which takes a node from the pool, blocks and
 * names its cell, lists it and sets its draw order and position. OnCreated adds the holder and
 * staff and loads saved objects unless this is a friend's location. OnStart then sets food on
 * appliances, shows the staff and checks the statistics.
 */
namespace Quorvane.Game;

/// <summary>The furniture on the floor, all of it and by kind, each list in the order of arrival.</summary>
public sealed partial class ObjectsAdding(GameScript gameScript) : Component
{
    public const int NoCounter = 9999;

    const int idInitialApplience = 4;
    const int idInitialCoffeeMaker = 0;

    public readonly List<ObjectInfo> allSpawnedObjects = [];
    public readonly List<ObjectInfo> allSpawnedCounters = [];
    public readonly List<ObjectInfo> allSpawnedChairs = [];
    public readonly List<ObjectInfo> allSpawnedTables = [];
    public readonly List<ObjectInfo> allSpawnedAppliences = [];
    public ObjectInfo? welcomePostObj;

    readonly Node objHolder = new("furniture");
    /// <summary>
    /// Keyed by family and appliance type, since Make builds the parts and type from that pair and
    /// Initialization does not change them.
    /// </summary>
    readonly Dictionary<(ItemFamily?, ObjectInfo.AppliType), Template> templates = [];
    ObjectInfo? tempLoadedCounterOrAppli;

    /// <summary>Null for a kind or an index that the catalogue lacks.</summary>
    public Picture? PictureOf(string kind, int index)
    {
        // The post has a single picture, so the index is ignored.
        if (kind == Kinds.Post)
            return gameScript.newDataBase.welcomePostImg;

        var shelf = Kinds.FamilyOf(kind) is { } family ? gameScript.newDataBase[family] : null;
        return shelf?.Has(index) == true ? (Kinds.IsBack(kind) ? shelf.BackImgs : shelf.Imgs)[index] : null;
    }

    /// <summary>The one way onto the floor.</summary>
    public ObjectInfo AddObjectToGame(
        int row, int col, Picture picture, string itName, int arrayVal, bool flips, string perspective, int eatsCells)
    {
        var placed = TakeFromPool(itName, arrayVal);
        // Writes over what the pooled node kept from its last use, and gives it the kind that
        // IsCounter, IsAppliance and ListOf read below.
        placed.Initialization(row, col, picture, itName, arrayVal, flips, perspective);
        placed.eatsCells = eatsCells;
        placed.ResetStation();
        tempLoadedCounterOrAppli = placed.IsCounter || placed.IsAppliance ? placed : null;
        if (itName == Kinds.Post)
            welcomePostObj = placed;

        gameScript.turnToWall.SetFootprint(row, col, eatsCells, true);
        gameScript.turnToWall.SetNames(row, col, itName);
        ListOf(placed)?.Add(placed);

        // The cell's own order comes first; linking to a counter replaces it with the counter's
        // order plus one. The position comes after both, because its height depends on that link.
        placed.SetObjectSorting(gameScript.tileManager.getSort(row, col));
        if (placed.objCanBePlacedOnCounter && WhatCounterIsInThatPosition(row, col) is var counter and not NoCounter)
            ConnectCounterAndObjPlacedOnTop(placed, counter);
        placed.SetStandardObjectPosition(TileManager.PositionOf(row, col), placed.objCanBePlacedOnCounter);
        placed.originalPos = placed.Node.Position;

        if (gameScript.readyToSave)
            gameScript.SaveTile();
        allSpawnedObjects.Add(placed);
        return placed;
    }

    /// <summary>Places a model unmirrored, with the picture, facing and size that its kind and index give.</summary>
    public ObjectInfo Place(int row, int col, string kind, int index = 0)
    {
        // A nine-square floor decor eats nine cells; everything else gets 0, which SetFootprint
        // treats as one cell. The index must be one that the catalogue has.
        var eatsCells = kind == Kinds.FloorDecor && gameScript.newDataBase.floorDecorNineSquare[index] ? TileManager.NineCells : 0;
        var perspective = Kinds.IsBack(kind) ? Kinds.Back : Kinds.Front;
        return AddObjectToGame(row, col, PictureOf(kind, index)!, kind, index, false, perspective, eatsCells);
    }

    public void FirstTimeGenerateItems()
    {
        PlaceWelcomePost();
        Place(21, 25, Kinds.BackChair);
        Place(21, 26, Kinds.Table);
        Place(21, 27, Kinds.Table);
        Place(21, 28, Kinds.FrontChair);
        Place(20, 32, Kinds.FrontCounter);
        Place(20, 34, Kinds.FrontAppli, idInitialApplience);
        Place(16, 34, Kinds.FrontCounter);
        // Must follow the counter on the same cell, since an appliance can link only to a counter
        // that is already listed.
        Place(16, 34, Kinds.FrontAppli, idInitialCoffeeMaker);
        Place(19, 32, Kinds.FrontCounter);
        Place(18, 25, Kinds.BackChair);
        Place(18, 26, Kinds.Table);
        Place(18, 27, Kinds.Table);
    }

    public void FixMissingWelcomPost()
    {
        PlaceWelcomePost();
        ShowStaffEmployees();
        gameScript.SaveObjects();
    }

    protected override void OnCreated()
    {
        Node.Add(objHolder);
        AddStaff();
        if (!gameScript.isFriendLocation)
            gameScript.loadData.LoadObjects();
        PreWarmFoods();
    }

    protected override void OnStart()
    {
        SetFoodOnAppliance();
        if (gameScript.IsOwnRestaurant)
            MakeDoorTappable();
        ShowStaffEmployees();
        gameScript.CheckStatsFromItems();
    }

    void PlaceWelcomePost() => Place(23, 33, Kinds.Post);

    /// <summary>
    /// Null for the post and floor decor, which are kept in allSpawnedObjects without a list by
    /// kind.
    /// </summary>
    List<ObjectInfo>? ListOf(ObjectInfo placed) => placed.Family switch
    {
        ItemFamily.Counter => allSpawnedCounters,
        ItemFamily.Chair => allSpawnedChairs,
        ItemFamily.Table => allSpawnedTables,
        ItemFamily.Appli => allSpawnedAppliences,
        _ => null,
    };

    ObjectInfo TakeFromPool(string kind, int index)
    {
        var family = Kinds.FamilyOf(kind);
        // Only appliances have a type, which the catalogue stores as a number by index. Everything
        // else shares none, and the post goes under a null family.
        var type = family == ItemFamily.Appli ? (ObjectInfo.AppliType)gameScript.newDataBase.appliType[index] : ObjectInfo.AppliType.none;
        // Keeps one template per pair, so that later calls take from the same template rather than
        // a new one.
        if (!templates.TryGetValue((family, type), out var template))
            templates[(family, type)] = template = new Template(() => Make(family, type));
        return Scene.Pool.Take(template, objHolder).Get<ObjectInfo>();
    }

    Sprite Make(ItemFamily? family, ObjectInfo.AppliType type)
    {
        // Each sprite gets its own draw group, so SetObjectSorting can change the order of this
        // object alone.
        var sprite = new Sprite { Group = new DrawGroup(Layers.InsideObjs) }
            .Carrying(new ObjectInfo(gameScript) { appliType = type }, Collider.OfPicture());
        if (family is ItemFamily.Counter or ItemFamily.Appli)
            sprite.Attach(new TouchScript(gameScript) { isCounter = family == ItemFamily.Counter, isAppli = family == ItemFamily.Appli });
        if (family == ItemFamily.Counter)
            sprite.Get<ObjectInfo>().AddCounterParts();
        else if (family == ItemFamily.Table)
            sprite.Get<ObjectInfo>().AddTableParts();
        else if (family == ItemFamily.Appli)
            sprite.Get<ObjectInfo>().AddApplianceParts();
        return sprite;
    }
}
