namespace Quorvane.Game;

// The staff who are seen on the floor.
public sealed partial class ObjectsAdding
{
    public const int SingerStageIndex = 119;
    const float StageHeight = 0.8f;

    public readonly Node receptionist = Receptionist.Build();
    public readonly Node chef = new Node("chef").With(new Figure(Cast.Chef));
    public readonly Node singer = new Node("singer").With(new Figure(Cast.Singer));

    /// <summary>Comes after the furniture in the tree, so that a person is drawn over a chair of the same order.</summary>
    public Node People { get; } = new("people");

    public bool HasSingerScene() => allSpawnedObjects.Exists(placed => placed.arrayValue == SingerStageIndex);

    /// <summary>Puts everyone who is hired and has a place in it. Nobody is hidden here.</summary>
    public void ShowStaffEmployees()
    {
        var levels = gameScript.staffLevels;
        foreach (var placed in allSpawnedObjects)
        {
            if (placed.Kind == Kinds.Post)
                Station(receptionist, gameScript.tileManager.FirstFreeAround(placed, placed.Sprite.Mirrored ? (-1, 0) : (0, 1)));
            else if (placed.Kind == Kinds.FrontAppli && levels[StaffRole.Chef] > 0)
                Station(chef, WorkplaceBeside(placed));
            else if (placed.arrayValue == SingerStageIndex && levels[StaffRole.Singer] > 0)
                PutSingerOn(placed);
        }

        ShowWaitresses();
    }

    /// <summary>Where a chef or a waitress stands by a station: behind it if possible, so as not to hide it.</summary>
    public (int Row, int Col)? WorkplaceBeside(ObjectInfo station) => station is { oldRow: > 0, oldCol: > 0 }
        ? gameScript.tileManager.FirstFreeAround(station, (1, 1), (0, 1), (1, 0), (1, -1), (0, -1), (-1, 1), (-1, 0), (-1, -1))
        : null;

    static void Station(Node person, (int Row, int Col)? cell)
    {
        if (cell is not var (row, col))
            return;

        person.Position = TileManager.PositionOf(row, col);
        person.Group!.Order = TileManager.OrderOf(row, col);
        person.Show();
    }

    void AddStaff()
    {
        Node.Add(People).With(waitresses.Select(waitress => waitress.Node));
        foreach (var person in (Node[])[receptionist, chef, singer])
            People.Add(person.Hidden()).Group = new DrawGroup(Layers.InsideObjs);
    }

    void PutSingerOn(ObjectInfo stage)
    {
        Station(singer, (stage.oldRow, stage.oldCol));
        singer.Group!.Order++;
        singer.Position += new Vector2(0, StageHeight);
        singer.Children[0].Scale = new Vector2(stage.Sprite.Mirrored ? -1 : 1, 1);
    }
}
