/*
 * Turns overlaps into enter, stay and exit news once a physics step is done. For each body with a
 * solid, Report has FindTouching gather what the solid meets now and NoteChanges compare that with
 * the solid's Touching list, which is the memory from one step to the next. Only then does Tell
 * pass the collected news to the components of both objects. PhysicsWorld.Step refreshes changed
 * colliders just before Report, so shapes and poses are current.
 */
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Vaultplay.Engine;

/// <summary>
/// Compares what each body touches with what it touched a step ago, and tells the components.
/// The library's own events would report one landing three times, and miss kinematic bodies.
/// </summary>
internal sealed class ContactTracker(DynamicTree tree, LayerRules layers)
{
    /// <summary>Solids at rest hover a hair apart, so they count as touching within this distance.</summary>
    public const float SkinWidth = 0.02f;

    private readonly List<IDynamicTreeProxy> nearby = [];
    /// <summary>
    /// Holds the results for one solid at a time, whereas news gathers those of all bodies.
    /// </summary>
    private readonly List<Collider> touchingNow = [];
    private readonly List<(Collider Solid, Collider Other, ContactPhase Phase)> news = [];

    public void Report(List<Body> bodies)
    {
        // Handlers move, disable and destroy things, so all is found out before anyone is told.
        news.Clear();
        foreach (Body body in bodies)
        {
            if (body.Solid is { } solid)
            {
                FindTouching(solid);
                NoteChanges(solid);
            }
        }

        for (int i = 0; i < news.Count; i++)
        {
            (Collider solid, Collider other, ContactPhase phase) = news[i];
            // An exit is told even when a shape is gone, because switching a collider off is
            // itself a way to end a contact. Enter and stay are dropped if an earlier handler has
            // detached either side.
            if (phase != ContactPhase.Exit && (solid.Shape is null || other.Shape is null))
            {
                continue;
            }

            Tell(solid.Object, phase, other.IsTrigger, other);

            // Another body finds out for itself.
            if (other.Body is null)
            {
                Tell(other.Object, phase, other.IsTrigger, solid);
            }
        }
    }

    private static void Tell(SceneObject receiver, ContactPhase phase, bool isTrigger, Collider other)
    {
        // Handlers may add or remove components, so the count is read afresh on each turn and no
        // enumerator is held.
        for (int i = 0; i < receiver.Components.Count; i++)
        {
            Component component = receiver.Components[i];
            // Caught per component, so one failing handler does not keep the news from the rest.
            try
            {
                if (component.IsRunning)
                {
                    component.Receive(phase, isTrigger, other);
                }
            }
            catch (Exception exception)
            {
                Log.Exception(exception, component);
            }
        }
    }

    private void FindTouching(Collider solid)
    {
        RigidBody own = solid.Shape!.RigidBody;
        // Attach makes the skin together with the shape for a body's solid, so neither is null
        // here. The skin's larger box also takes in solids that are near but not overlapping.
        solid.Skin!.CalculateBoundingBox(own.Orientation, own.Position, out JBoundingBox reach);
        nearby.Clear();
        tree.Query(nearby, reach);
        touchingNow.Clear();
        foreach (IDynamicTreeProxy proxy in nearby)
        {
            Collider other = PhysicsWorld.ColliderOf(proxy);
            if (other.Object == solid.Object || !layers.Meet(solid, other))
            {
                continue;
            }

            // A trigger needs a true overlap, while a solid may be up to SkinWidth away: a gap of
            // 0.01 counts as touching, one of 0.03 does not.
            RigidBodyShape feeler = other.IsTrigger ? solid.Shape : solid.Skin;
            RigidBody rigid = other.Shape!.RigidBody;
            if (NarrowPhase.Overlap(feeler, other.Shape, own.Orientation, rigid.Orientation, own.Position, rigid.Position))
            {
                touchingNow.Add(other);
            }
        }

        // Makes the order of the news follow ByOrder and not the order in which the tree yields
        // its proxies.
        touchingNow.Sort(Component.ByOrder);
    }

    /// <summary>
    /// Exits come first, then enters, then stays. If the solid touched A and trigger B, and now
    /// touches B and C, the news is exit A, enter C, stay B. A new trigger gets both enter and
    /// stay.
    /// </summary>
    private void NoteChanges(Collider solid)
    {
        foreach (Collider other in solid.Touching)
        {
            if (!touchingNow.Contains(other))
            {
                news.Add((solid, other, ContactPhase.Exit));
            }
        }

        foreach (Collider other in touchingNow)
        {
            if (!solid.Touching.Contains(other))
            {
                news.Add((solid, other, ContactPhase.Enter));
            }
        }

        foreach (Collider other in touchingNow)
        {
            if (other.IsTrigger)
            {
                news.Add((solid, other, ContactPhase.Stay));
            }
        }

        // Copied, because touchingNow is reused for the next body.
        solid.Touching.Clear();
        solid.Touching.AddRange(touchingNow);
    }
}
