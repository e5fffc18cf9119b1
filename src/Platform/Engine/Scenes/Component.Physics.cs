/*
 * Passes collision events to a component's overridable handlers through Trigger and Touch, which
 * log whatever a handler throws, so that the caller carries on.
 */
namespace Tinkerwild.Platform.Engine.Scenes;

public abstract partial class Component
{
    protected virtual void OnTriggerEntered(Collider other) { }

    protected virtual void OnTriggerStayed(Collider other) { }

    /// <summary>Also runs when the other side has been disabled or destroyed.</summary>
    protected virtual void OnTriggerLeft(Collider other) { }

    /// <summary>Runs on the components beside a body.</summary>
    protected virtual void OnContactBegan(Contact contact) { }

    internal void Trigger(TriggerEvent what, Collider other)
    {
        try
        {
            // An inactive object is not told even that something left, so a handler that counts
            // what is inside cannot rely on one leaving for each entry.
            if (IsDestroyed || !Object.IsActive)
                return;
            if (what == TriggerEvent.Entered)
                OnTriggerEntered(other);
            else if (what == TriggerEvent.Stayed)
                OnTriggerStayed(other);
            else
                OnTriggerLeft(other);
        }
        catch (Exception exception)
        {
            // The name is built from the enum member, so Entered logs as OnTriggerEntered; rename
            // handlers and members together.
            ReportFailure($"OnTrigger{what}", exception);
        }
    }

    internal void Touch(Contact contact)
    {
        try
        {
            if (!IsDestroyed && Object.IsActive)
                OnContactBegan(contact);
        }
        catch (Exception exception)
        {
            ReportFailure(nameof(OnContactBegan), exception);
        }
    }
}
