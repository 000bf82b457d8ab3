/*
 * Holds three public flags about the cookbook and clicks, false at first.
 */
namespace Quorvane.Game;

public sealed partial class ObjectsAdding
{
    public bool openCookbook;
    public bool restrictClickMessagebox;
    public bool restrictClickCookbook;
}
