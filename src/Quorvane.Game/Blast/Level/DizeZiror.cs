namespace Quorvane.Game;

/// <summary>One play of the puzzle: its moves and goals, and how it ends.</summary>
public sealed class DizeZiror(LoadingScreen loadingScreen) : Component
{
    public const string LevelKey = "DizeZirorLvl";
    public const string ComingFrom = "DizeZiror";

    /// <summary>The prize won and not yet paid, so that closing the game on the won window loses nothing.</summary>
    public const string WonPrizeKey = "DizeZirorWonPrize";
    public const float LeavingSeconds = 0.6f;

    const float VerdictSeconds = 1.2f;

    public static readonly IReadOnlyList<BlastData> blastData = ContentFiles.Rows<BlastData>("blast-levels");

    public readonly PrizeType prizeType = (PrizeType)GameConstan.dizeZirorPrizeNr;
    public readonly int levelId = Prefs.Int(LevelKey) is var level and >= 1 and <= 8 ? level - 1 : 0;

    /// <summary>The points, and then how many bricks of each colour are still wanted.</summary>
    public readonly int[] scores = new int[5];

    public readonly Label[] scoreVar = new Label[5];
    public int movesNr;
    public bool gamePaused;
    public Label moveVar = null!;
    public Label wonPrizeNr = null!;
    public PopupFrame wonPopup = null!;
    public PopupFrame lostPopup = null!;

    public enum PrizeType
    {
        gems,
        cupcakes,
        boosterFire,
        boosterDouble,
        boosterSpeed,
    }

    public bool CheckGoal() => scores.Skip(1).All(wanted => wanted == 0);

    public void AddMove()
    {
        movesNr = Math.Max(movesNr - 1, 0);
        moveVar.Text = movesNr.Plain();
        if (movesNr == 0)
            Decide();
    }

    /// <summary>Index 0 sets the points; any other takes one brick off that colour's goal.</summary>
    public void AddScore(int index, int score)
    {
        scores[index] = index == 0 ? score : Math.Max(scores[index] - 1, 0);
        scoreVar[index].Text = scores[index].Plain();
        if (CheckGoal())
            Decide();
    }

    public void SetPrize()
    {
        GameConstan.dizeZirorPrizeValue = BlastPrize.AmountOf(prizeType);
        wonPrizeNr.Text = GameConstan.dizeZirorPrizeValue.Plain();
        Prefs.Set(WonPrizeKey, (int)prizeType);
        Prefs.Flush();
    }

    public void Retry() => loadingScreen.LoadAfter(LeavingSeconds, GameConstan.id_scene_minigame1);

    public void BackToMap()
    {
        Prefs.Flush();
        Sound.instance.PlayButton(Sound.Button.Default);
        GameConstan.comingToGameplayFrom = ComingFrom;
        loadingScreen.LoadAfter(LeavingSeconds, GameConstan.sceneIdGameplay);
    }

    protected override void OnStart()
    {
        for (var colour = 1; colour < scores.Length; colour++)
        {
            scores[colour] = blastData[levelId].goals[colour];
            scoreVar[colour].Text = scores[colour].Plain();
            scoreVar[colour].Enclosing<PanelView>()!.Shown = scores[colour] != 0;
        }

        movesNr = blastData[levelId].movesMax;
        moveVar.Text = movesNr.Plain();
    }

    void Decide()
    {
        if (!gamePaused)
            After(VerdictSeconds, DelayPopup);
        gamePaused = true;
    }

    // The goals are only looked at now: a chain may spend the last move before its first blast has been counted.
    void DelayPopup()
    {
        if (!CheckGoal())
        {
            lostPopup.Show();
            return;
        }

        wonPopup.Show();
        SetPrize();
    }

    /// <param name="goals">Indexed like <see cref="scores"/>; 0 is no goal.</param>
    public sealed record BlastData(int movesMax, int[] goals);
}
