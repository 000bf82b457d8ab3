namespace Quorvane.Game;

public sealed partial class GameScript
{
    public VacancyScript vacancyScript = null!;

    public void ResetVacancy() => vacancyScript.CheckChairsNew();

    /// <summary>The seconds between customers.</summary>
    public float GetHappyMeterCusRate() => isFriendLocation ? 2 : happyCustomersNet switch
    {
        < 15 => 6,
        < 25 => 4,
        < 50 => 3,
        <= 80 => 2.5f,
        < 100 => 2,
        _ => 1,
    };
}
