namespace Quorvane.Game;

/// <summary>The tutorial's step, which the kitchen and the design editor move on, and the slides that go with it.</summary>
public sealed class Tutorial(GameScript gameScript) : Component
{
    public const string FinishedKey = "TutorialFinished";
    public const int SlideCount = 16;

    const int LastKitchenStep = 8;
    const float FirstSlideSeconds = 3;

    public readonly Widget[] tutorialSlide = [.. Enumerable.Range(0, SlideCount).Select(_ => new Widget().Fill().Hidden())];
    public readonly Widget specialSlide1 = new Widget().Fill().Hidden();
    public readonly Widget specialSlide2 = new Widget().Fill().Hidden();
    public Widget startupCustomize = null!;
    public int tutorialStep;

    Vector2 openingView;

    public bool IsFinished => tutorialStep > SlideCount;

    /// <summary>The world point that the first special slide points at.</summary>
    public Vector2 FoodPosition { get; private set; }

    public int GetTutorialStep() => tutorialStep;

    public void JustSetTutorialStep(int step) => tutorialStep = step;

    public void ResumeTutorial()
    {
        if (Prefs.Has(FinishedKey) || gameScript.levelNum > 1)
        {
            tutorialStep = SlideCount + 1;
            return;
        }

        HideAllTutorialSlides();
        if (tutorialStep is >= 0 and <= LastKitchenStep)
            StartOver();
        else if (!IsFinished)
            FinishTutorial();
    }

    public void SetTutorialStep(int step)
    {
        tutorialStep = step;
        HideAllTutorialSlides();
        if (IsFinished)
            Conclude();
        else if (step > 0)
            ShowTutorialSlide(step - 1);
    }

    /// <summary>The usual move: one slide gives way to another, and the step changes.</summary>
    public void Advance(int hide, int show, int step)
    {
        HideTutorialSlide(hide);
        ShowTutorialSlide(show);
        tutorialStep = step;
    }

    public void FinishTutorial()
    {
        SetTutorialStep(SlideCount + 1);
        gameScript.SaveVars();
    }

    public void ShowTutorialSlide(int index)
    {
        tutorialSlide[index].Show();
        if (index == 0)
            After(FirstSlideSeconds, LeaveFirstSlide);
    }

    public void HideTutorialSlide(int index) => tutorialSlide[index].Hide();

    public void HideAllTutorialSlides() => Array.ForEach(tutorialSlide, slide => slide.Hide());

    public void ShowSpecialSlide1(Vector2 position)
    {
        FoodPosition = position;
        specialSlide1.Show();
    }

    public void HideSpecialSlide1()
    {
        // The pointer only shows while nobody has been served, so this keeps it from coming back.
        if (gameScript.cusTotalServed == 0)
            gameScript.cusTotalServed = 1;
        specialSlide1.Hide();
    }

    public void ShowSpecialSlide2() => specialSlide2.Show();

    public void HideSpecialSlide2() => specialSlide2.Hide();

    // The view is framed at scene start, once the walls have their items.
    protected override void OnStart() => openingView = Scene.Camera.Position;

    // Opening a second cookbook or taking a chair in hand hides the slides, and the player must not be left without one.
    protected override void AfterFrame()
    {
        var isUnderWay = gameScript.IsOwnRestaurant && tutorialStep is > 1 and <= SlideCount;
        if (isUnderWay && !Array.Exists(tutorialSlide, static slide => slide.Shown))
            ShowTutorialSlide(tutorialStep - 1);
    }

    void StartOver()
    {
        ShowTutorialSlide(0);
        tutorialStep = 1;
        var objects = gameScript.objectsAdding;
        objects.allSpawnedAppliences.ForEach(objects.LocalClearStove);
        objects.allSpawnedCounters.ForEach(objects.LocalClearCounter);
        objects.MessageExit();
        gameScript.SaveObjects();
    }

    void LeaveFirstSlide()
    {
        if (tutorialStep == 1)
            Advance(hide: 0, show: 1, step: 2);
    }

    /// <summary>Placing the chair has moved the view down, which would leave the first customers under the meters.</summary>
    void ReturnCamera()
    {
        var from = Scene.Camera.Position;
        Tween(seconds: 0.6f, share => Scene.Camera.Position = Vector2.Lerp(from, openingView, share));
    }

    void Conclude()
    {
        ReturnCamera();
        startupCustomize.Show();
        Prefs.Set(FinishedKey, 1);
    }
}
