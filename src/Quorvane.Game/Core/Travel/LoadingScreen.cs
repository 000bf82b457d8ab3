namespace Quorvane.Game;

/// <summary>Covers the scene while the next one loads, with a bar and a word of advice.</summary>
public sealed class LoadingScreen : Component
{
    const float speed = SceneLoad.Prepared;
    const int Sayings = 6;

    public FillBar loadingBarFill = null!;

    SceneLoad? load;

    public static Picture[] Pictures => [StoryArt.Countryside, Effects.Logo];

    public static LoadingScreen AddTo(Canvas canvas)
    {
        var screen = new LoadingScreen();
        var saying = Value("", TextStyle.Outlined.Sized(34)).Wide(1000).Carrying(new MyLocalizedListOptions("UI.Loading.Saying", Sayings));
        canvas.Add(Overlay(
            Backdrop(StoryArt.Countryside),
            Icon(Effects.Logo, 960, 500).At(Anchor.Centre, 0, -110),
            Column(Bar(Palette.Butter, 760, 44).Into(out screen.loadingBarFill), saying).Gap(24).At(Anchor.Centre, 0, 330),
            VersionText(TextStyle.Outlined.Sized(24)).At(Anchor.BottomRight, -24, -16))
            .Fill().Blocking().InTier(Tier.Front).Named("loading").Hidden().Carrying(screen));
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

    public void Cover()
    {
        Node.Show();
        Node.BringToFront();
    }

    protected override void OnFrame() => loadingBarFill.Amount = (load?.Progress ?? 0) / speed;
}
