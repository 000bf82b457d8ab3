namespace Quorvane.Game;

/// <summary>The names of kinds and facings, as saves and the grid hold them. "f" and "b" are the front and back pictures.</summary>
public static class Kinds
{
    public const string FrontChair = "fChair";
    public const string BackChair = "bChair";
    public const string Table = "table";
    public const string FrontCounter = "fCounter";
    public const string BackCounter = "bCounter";
    public const string FrontAppli = "fAppli";
    public const string BackAppli = "bAppli";
    public const string Post = "fPost";
    public const string FloorDecor = "floorDecors";

    public const string Door = "door";
    public const string Window = "windows";
    public const string WallDecor = "wallDecors";

    public const string FreeFloor = "tiles";
    public const string Wall = "walls";
    public const string OutsideGrid = "null";

    public const string Front = "front";
    public const string Back = "back";

    public static ItemFamily? FamilyOf(string? kind) => kind switch
    {
        FrontChair or BackChair => ItemFamily.Chair,
        Table => ItemFamily.Table,
        FrontCounter or BackCounter => ItemFamily.Counter,
        FrontAppli or BackAppli => ItemFamily.Appli,
        FloorDecor => ItemFamily.FloorDecor,
        Door => ItemFamily.Door,
        Window => ItemFamily.Window,
        WallDecor => ItemFamily.WallDecor,
        _ => null,
    };

    /// <summary>Whether it is something that stands on the floor.</summary>
    public static bool IsFurniture(string? kind) =>
        kind == Post || (FamilyOf(kind) is not null && kind is not (Door or Window or WallDecor));

    public static bool IsBack(string kind) => kind is BackChair or BackCounter or BackAppli;

    /// <summary>The same thing from its other side; null for what has only a front.</summary>
    public static string? OtherSide(string kind) => kind switch
    {
        FrontChair => BackChair,
        BackChair => FrontChair,
        FrontCounter => BackCounter,
        BackCounter => FrontCounter,
        FrontAppli => BackAppli,
        BackAppli => FrontAppli,
        _ => null,
    };
}
