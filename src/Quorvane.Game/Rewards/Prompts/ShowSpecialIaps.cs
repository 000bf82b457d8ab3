namespace Quorvane.Game;

/// <summary>Gives a few gems at every tenth opening of the restaurant.</summary>
public sealed class ShowSpecialIaps(GameScript hub) : Component
{
    public const string OpeningsKey = "NrOpenScene";

    readonly PrizePopup freeGem = new(hub, "free-gem", "UI.FreeGem.Title", Text("UI.FreeGem.Note"));

    protected override void OnStart()
    {
        var openings = Prefs.Int(OpeningsKey) + 1;
        Prefs.Set(OpeningsKey, openings);
        if (openings % 10 == 0)
            freeGem.Offer(Prize.Gems(2));
    }
}
