namespace Quorvane.Game;

/// <summary>A message box whose texts its owner fills.</summary>
public sealed class ManageBox : Component
{
    public Label var = null!;
    public Label countText = null!;

    public void ClosePop()
    {
        Sound.instance.PlayButton(Sound.Button.Close);
        Node.Hide();
    }
}
