/*
 * Runs the start menu and leads a new player through the story. TapOnPlayButton loads the game if
 * StoryKey is stored, and otherwise shows the first slide. Skipping, or moving on from the last
 * slide, stores the key and returns to TapOnPlayButton, which then loads the game.
 */
namespace Quorvane.Game;

/// <summary>The menu, and the story that a new player sees once.</summary>
public sealed class LevelManager(LoadingScreen loadingScreen) : Component
{
    public const string StoryKey = "StorySaid";

    const float SkipDelay = 0.1f;

    public Widget storyScreen = null!;
    public Widget[] storySlides = [];
    public int curSlide;

    /// <summary>
    /// With four slides this holds from index 3. With none it holds at once, as 0 &gt;= -1, so the
    /// story ends instead of indexing an empty array.
    /// </summary>
    public bool IsOnLastSlide => curSlide >= storySlides.Length - 1;

    public void TapOnPlayButton()
    {
        if (Prefs.Has(StoryKey))
        {
            LoadScene(GameConstan.sceneIdGameplay);
            return;
        }

        storyScreen.Show();
        ChangeSlide(0);
    }

    public void NextSlide() => ChangeSlide(curSlide + 1);

    public void PreviousSlide()
    {
        // The second test matters for a story of one slide, where curSlide is 0 and the press must
        // still end it.
        if (curSlide > 0 || IsOnLastSlide)
            ChangeSlide(curSlide - 1);
    }

    public void SkipButton()
    {
        loadingScreen.Cover();
        // Must be stored before the delayed tap, or that tap would start the story again.
        Prefs.Set(StoryKey, 1);
        After(SkipDelay, TapOnPlayButton);
    }

    public void LoadScene(int sceneIndex) => loadingScreen.Load(sceneIndex);

    protected override void OnStart()
    {
        GameScript.CheckMusic();
        GameScript.CheckSound();
    }

    void ChangeSlide(int next)
    {
        Sound.instance.PlayButton(Sound.Button.Default);
        // Tests the slide being left, not the one asked for, so a step either way from the last
        // slide ends the story.
        if (IsOnLastSlide)
        {
            SkipButton();
            return;
        }

        curSlide = next;
        foreach (var (index, slide) in storySlides.Index())
            slide.Shown = index == next;
    }
}
