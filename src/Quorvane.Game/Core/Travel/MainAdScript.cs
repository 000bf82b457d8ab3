namespace Quorvane.Game;

/// <summary>For a splash scene: moves on to the menu by itself.</summary>
public sealed class MainAdScript : Component
{
    const float Seconds = 8;

    protected override void OnStart() => After(Seconds, () =>
    {
        Log.Info("The splash is over; loading the menu.");
        ButtonScript.GoToMenu();
    });
}
