/*
 * Contacts add one to each entry whose tag matches the touched object and consume that object, the
 * physics step writes the counts, and both the physics step and the late update redraw them on the
 * canvas.
 */
namespace Vaultplay.Tools.Kit;

/// <summary>Collects the pickups that its object touches, and counts each kind on the screen.</summary>
public sealed class ItemManager : Component
{
    /// <summary>The counters show while this camera's object is active.</summary>
    public Transform? playerCamera;

    public ItemList[] itemList = [new()];
    public SceneObject? canvas;

    protected override void OnFirstFrame() => playerCamera ??= Camera.Main?.Transform;

    protected override void OnCollisionEnter(Collider other) => Collect(other.Object);

    protected override void OnTriggerStay(Collider other) => Collect(other.Object);

    protected override void OnPhysicsStep()
    {
        foreach (ItemList entry in itemList)
        {
            entry.WriteCount();
        }

        RefreshCounters();
    }

    protected override void OnLateUpdate() => RefreshCounters();

    private void Collect(SceneObject other)
    {
        foreach (ItemList entry in itemList)
        {
            if (entry.itemTag == other.Tag)
            {
                entry.currentValue++;
                Pickups.Consume(other);
            }
        }
    }

    private void RefreshCounters()
    {
        // The search runs only while the field is null, so a canvas set beforehand is kept.
        canvas ??= KitCanvas.Find();
        foreach (ItemList entry in itemList)
        {
            // With no camera there is nothing to ask, and the null turns into true, so the
            // counters stay shown.
            entry.Refresh(canvas, shown: playerCamera?.Object.ActiveInScene ?? true);
        }
    }
}
