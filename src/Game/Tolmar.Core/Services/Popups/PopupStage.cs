/*
 * Applies the changes that a popup's settings ask of the world behind it, and takes them back
 * later. Prepare makes each change and pushes its reverse on one stack; Restore pops and runs
 * them, so the last change is undone first. Turning the ambient light black is only offered
 * through AfterIntro, for the caller to run at its own time.
 */
using UI.Popup;

namespace Services;

/// <summary>What one opening of a popup changes in the world behind it, and how to put that back.</summary>
internal sealed class PopupStage
{
    private readonly Stack<Action> undo = [];

    public Action? AfterIntro { get; private set; }

    /// <summary>Call it while the popup's own objects are still inactive, so that they are left alone.</summary>
    public void Prepare<O, I>(Popup<O, I> popup)
    {
        popup.Node.GetInChildren<UiCanvas>(includeInactive: true)?.IsModal = popup.IsModal;
        if (popup.HideLootReceiver)
        {
            undo.Push(Runtime.HideLootReceiveAnimatedIfNeed());
        }

        if (popup.AmbientToBlack)
        {
            AfterIntro = () => Lighting.Ambient = Color.Black;
            undo.Push(() => Lighting.Ambient = Color.White);
        }

        if (popup.HideAll3DOutside)
        {
            var layer = Layers.Index("UI_3D");
            Change(Scenes.Nodes().Where(node => node.Layer == layer), node => node.Layer = Layers.Default, node => node.Layer = layer);
        }

        if (popup.TurnOffLight)
        {
            Change(Scenes.FindAll<Light>().Select(light => light.Node), node => node.Active = false, node => node.Active = true);
        }

        if (popup.Cam is { } camera)
        {
            var main = Camera.Main ?? throw new InvalidOperationException("A popup with a camera needs a main camera to stack it on");
            camera.IsOverlay = true;
            main.Stack.Add(camera);
            undo.Push(() => main.Stack.Remove(camera));
        }
    }

    public void Restore()
    {
        // Each step is popped before it runs, so a second call finds an empty stack and does
        // nothing.
        while (undo.TryPop(out var step))
        {
            step();
        }
    }

    private void Change(IEnumerable<Node> nodes, Action<Node> apply, Action<Node> revert)
    {
        // The list is fixed before anything changes, because the filters are lazy: once a node has
        // left the UI_3D layer, a second pass over the query would not find it to put it back.
        var changed = nodes.ToList();
        changed.ForEach(apply);
        // Nodes destroyed in the meantime are skipped.
        undo.Push(() => changed.FindAll(node => node.IsAlive()).ForEach(revert));
    }
}
