/*
 * Creates the editor's objects, puts the two components among them on a node in the world, and
 * makes the design button open the editor.
 */
namespace Quorvane.Game;

/// <summary>Adds the design editor to the player's own restaurant.</summary>
static class DesignEditor
{
    public static void AddTo(Scene scene, GameScript hub)
    {
        hub.storeScript = new StoreScript(hub);
        hub.designbuttonProcess = new DesignbuttonProcess(hub);
        hub.dragobjects = new Dragobjects(hub);
        scene.World.Add(new Node("design").Carrying(hub.designbuttonProcess, hub.dragobjects));
        hub.designBut.Pressed = hub.designbuttonProcess.DesignClick;
    }
}
