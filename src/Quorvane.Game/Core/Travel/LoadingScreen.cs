namespace Quorvane.Game;

/// <summary>Covers the scene while the next one loads, with a bar and a word of advice.</summary>
public sealed class LoadingScreen : Component
{
    const float speed = SceneLoad.Prepared;
    const int Sayings = 6;

    public FillBar loadingBarFill = null!;

    SceneLoad? load;

    public static LoadingScreen AddTo(Canvas canvas)
    {
        var screen = new LoadingScreen();
        canvas.Add(Shade(Palette.Cream).Named("loading").Hidden().Carrying(screen).With(Column(
            Icon(Icons.App, 260),
            Bar(Palette.Action, 760, 44).Into(out screen.loadingBarFill),
            Value("", TextStyle.Body).Wide(1200).Carrying(new MyLocalizedListOptions("UI.Loading.Saying", Sayings))).Gap(40)));
        return screen;
    }

    /// <summary>Shows the screen and loads a scene behind it.</summary>
    public SceneLoad Load(int sceneIndex)
    {
        Cover();
        return load = Engine.Current.Load(sceneIndex);
    }

    /// <summary>Shows the screen now, and begins to load a little later.</summary>
    public void LoadAfter(float seconds, int sceneIndex)
    {
        Cover();
        After(seconds, () => Load(sceneIndex));
    }

    protected override void OnFrame() => loadingBarFill.Amount = (load?.Progress ?? 0) / speed;

    void Cover()
    {
        Node.Show();
        Node.BringToFront();
    }
}
