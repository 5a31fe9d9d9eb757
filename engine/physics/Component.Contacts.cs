namespace Vaultplay.Engine;

// What physics tells a component.
public abstract partial class Component
{
    /// <summary>A solid with a body began to overlap a trigger. The components of both objects are told.</summary>
    protected virtual void OnTriggerEnter(Collider other) { }

    /// <summary>Follows <see cref="OnTriggerEnter"/> in the same physics step, and repeats while the overlap lasts.</summary>
    protected virtual void OnTriggerStay(Collider other) { }

    /// <summary>The overlap ended, perhaps because the other collider was switched off or destroyed.</summary>
    protected virtual void OnTriggerExit(Collider other) { }

    /// <summary>A solid with a body began to touch another solid. The components of both objects are told.</summary>
    protected virtual void OnCollisionEnter(Collider other) { }

    protected virtual void OnCollisionExit(Collider other) { }

    internal void Receive(ContactPhase phase, bool isTrigger, Collider other)
    {
        switch (phase, isTrigger)
        {
            case (ContactPhase.Enter, true):
                OnTriggerEnter(other);
                break;
            case (ContactPhase.Stay, true):
                OnTriggerStay(other);
                break;
            case (ContactPhase.Exit, true):
                OnTriggerExit(other);
                break;
            case (ContactPhase.Enter, false):
                OnCollisionEnter(other);
                break;
            case (ContactPhase.Exit, false):
                OnCollisionExit(other);
                break;
        }
    }
}
