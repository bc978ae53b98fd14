using Tagrun.Engine.Physics;

namespace Tagrun.Engine;

// These reach the running components on a collider's object and on its body's, after each physics step.
public abstract partial class Component
{
    protected virtual void OnTriggerEntered(Collider other) { }

    /// <summary>Runs in every step after the one that entered.</summary>
    protected virtual void OnTriggerStayed(Collider other) { }

    /// <summary>Does not run for a collider that is switched off or destroyed while inside.</summary>
    protected virtual void OnTriggerExited(Collider other) { }

    /// <summary>Runs once when two solid colliders come to touch, and not again until they have parted.</summary>
    protected virtual void OnContact(Contact contact) { }

    internal static void RunTouchHooks(SceneObject target, Hook hook, in Contact contact)
    {
        // By index, because a hook may add a component.
        for (var i = 0; i < target.Components.Length; i++)
        {
            var component = target.Components[i];
            if (component.Hooks.Has(hook) && component.IsRunning) component.RunTouchHook(hook, contact);
        }
    }

    void RunTouchHook(Hook hook, in Contact contact)
    {
        try
        {
            switch (hook)
            {
                case Hook.OnTriggerEntered: OnTriggerEntered(contact.Other); break;
                case Hook.OnTriggerStayed: OnTriggerStayed(contact.Other); break;
                case Hook.OnTriggerExited: OnTriggerExited(contact.Other); break;
                case Hook.OnContact: OnContact(contact); break;
            }
        }
        catch (Exception exception)
        {
            Log.Error($"{hook} of {this} failed.", exception);
        }
    }
}
