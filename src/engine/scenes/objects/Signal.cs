using System.Collections;
using System.ComponentModel;

namespace Tagrun.Engine;

/// <summary>
/// An event that content binds while building a scene, as in <c>onOpened = { door.Swing, bell.Play }</c>. Listeners that
/// subscribe at run time are kept apart, so dropping them leaves the scene's wiring whole.
/// </summary>
public abstract class SignalOf<TListener> : IEnumerable where TListener : Delegate
{
    TListener? bound;
    TListener? subscribed;

    /// <summary>Delegates are immutable, so this is a snapshot: listeners may come and go while it is being called.</summary>
    private protected TListener? Listeners { get; private set; }

    /// <summary>Wires a listener for the life of the scene.</summary>
    public void Bind(TListener listener) => Set(Delegate.Combine(bound, listener), subscribed);

    public void Subscribe(TListener listener) => Set(bound, Delegate.Combine(subscribed, listener));
    public void Unsubscribe(TListener listener) => Set(bound, Delegate.Remove(subscribed, listener));
    public void UnsubscribeAll() => Set(bound, null);

    /// <summary><see cref="Bind"/>, under the name that initialisers look for.</summary>
    [EditorBrowsable(EditorBrowsableState.Never)]
    public void Add(TListener listener) => Bind(listener);

    IEnumerator IEnumerable.GetEnumerator() => (Listeners?.GetInvocationList() ?? []).GetEnumerator();

    void Set(Delegate? nowBound, Delegate? nowSubscribed)
    {
        bound = (TListener?)nowBound;
        subscribed = (TListener?)nowSubscribed;
        Listeners = (TListener?)Delegate.Combine(bound, subscribed);
    }
}

/// <inheritdoc/>
public sealed class Signal : SignalOf<Action>
{
    public void Raise() => Listeners?.Invoke();
}

/// <inheritdoc/>
public class Signal<T> : SignalOf<Action<T>>
{
    public void Raise(T value) => Listeners?.Invoke(value);
}

/// <inheritdoc/>
public sealed class Signal<T1, T2> : SignalOf<Action<T1, T2>>
{
    public void Raise(T1 first, T2 second) => Listeners?.Invoke(first, second);
}
