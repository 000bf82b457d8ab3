namespace Quorvane.Game;

/// <summary>The record in every save file, each of which fills only its own group. The names and their order are the file format.</summary>
public sealed class PlayerData
{
    // The player's values. Coins, gems, level and experience live in the preferences.
    public float scoreNum;
    public float levelNum;
    public float levelForExpandArrow;
    public int xRow;
    public int yCol;
    public float xpPointsNeeded;
    public int stoveCount;
    public float gemNum;
    public float happyCustomersNet;
    public float xpPoints;
    public int tutorialStep;
    public int cusSatisfied;
    public int cusTotalServed;
    public int totalProfits;
    public int[]? staffLevels;
    public int[]? meatsOwned;
    public int[]? dairyOwned;
    public int[]? veggiesOwned;
    public int[]? spicesOwned;

    // The floor, by row and column.
    public int[,]? tileSpriteNum;
    public bool[,]? tileWalkNum;
    public bool[,]? tileVisibleNum;

    // The placed objects, with their food and cooking.
    public int objLength;
    public int[]? rowPos;
    public int[]? colPos;
    public string?[]? Name;
    public int[]? arrayVal;
    public bool[]? flip;
    public int[]? eatsCells;
    public int[]? cookingToolNrNew;
    public int[]? foodItemIdNew;
    public float[]? foodItemCountNew;
    public int[]? kprodNew;
    public int[]? kcookitemNew;
    public float[]? kfoodcntNew;
    public int[]? kstepsNew;
    public string?[]? kmessageNew;
    public bool[]? isInCookingProccessNew;
    public float[]? hrs1New;
    public float[]? secs1New;
    public float[]? mins1New;
    public float[]? secsTotal1New;
    public bool[]? timerHrs1New;

    // The walls.
    public int wallLength;
    public int[]? wallSpriteNum;
    public int[]? innerArrayVal;
    public string?[]? attachedChildType;
    public bool[]? active;

    // The objects' facing.
    public string?[]? perspective;

    // The stored counts.
    public float[]? tileStoredNum;
    public float[]? wallStoredNum;
    public float[]? tableStoredNum;
    public float[]? chairStoredNum;
    public float[]? counterStoredNum;
    public float[]? doorStoredNum;
    public float[]? windowStoredNum;
    public float[]? appliStoredNum;
    public float[]? floorDecorStoredNum;
    public float[]? wallDecorsStoredNum;

    // An older layout of food, which no file fills.
    public int[]? cookingToolNr;
    public int[]? foodItemId;
    public float[]? foodItemCount;
    public int[]? kprod;
    public int[]? kcookitem;
    public float[]? kfoodcnt;
    public int[]? ksteps;
    public string?[]? kmessage;
    public bool[]? isInCookingProccess;
    public float[]? hrs1;
    public float[]? mins1;
    public float[]? secs1;
    public float[]? secsTotal1;
    public bool[]? timerHrs1;
}
