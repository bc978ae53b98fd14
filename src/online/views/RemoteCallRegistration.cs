/*
 * Turns a typed handler into an entry of the view's handler table. An entry joins the name and the
 * allowed roles to a list of value kinds, one per type parameter, and to a wrapper that takes the
 * arguments as an untyped array. When the wrapper runs, it converts each element by position and
 * calls the handler. The overloads differ only in how many arguments they unpack: none to six, or
 * nine.
 */
namespace Tagrun.Online;

/// <summary>
/// Says which remote calls a view answers: <c>View.Handle&lt;int, bool&gt;("SetDoor", SetDoor, SenderRoles.Owner)</c>.
/// A call with other argument types, or from a sender without one of the roles, never reaches the handler.
/// One name may have several handlers. Inside one, <see cref="NetworkView.Caller"/> tells who called.
/// </summary>
public static class RemoteCallRegistration
{
    /// <summary>
    /// The kind list is empty and the wrapper ignores its array. The default for the roles is
    /// Anyone, which is 0, so no role flag is set.
    /// </summary>
    public static void Handle(this NetworkView view, string name, Action handler, SenderRoles from = SenderRoles.Anyone) =>
        view.Handlers.Add(name, [], from, handler, _ => handler());

    public static void Handle<T1>(
        this NetworkView view, string name, Action<T1> handler, SenderRoles from = SenderRoles.Anyone) =>
        view.Handlers.Add(name, [Kind<T1>()], from, handler, v => handler(v[0].As<T1>()));

    /// <summary>
    /// Kinds and indexes must keep the same order. For an Action&lt;int, bool&gt; the list holds
    /// the kinds of int and bool, and the wrapper reads v[0] as int and v[1] as bool.
    /// </summary>
    public static void Handle<T1, T2>(
        this NetworkView view, string name, Action<T1, T2> handler, SenderRoles from = SenderRoles.Anyone) =>
        view.Handlers.Add(name, [Kind<T1>(), Kind<T2>()], from, handler, v => handler(v[0].As<T1>(), v[1].As<T2>()));

    public static void Handle<T1, T2, T3>(
        this NetworkView view, string name, Action<T1, T2, T3> handler, SenderRoles from = SenderRoles.Anyone) =>
        view.Handlers.Add(name, [Kind<T1>(), Kind<T2>(), Kind<T3>()], from, handler,
            v => handler(v[0].As<T1>(), v[1].As<T2>(), v[2].As<T3>()));

    public static void Handle<T1, T2, T3, T4>(
        this NetworkView view, string name, Action<T1, T2, T3, T4> handler, SenderRoles from = SenderRoles.Anyone) =>
        view.Handlers.Add(name, [Kind<T1>(), Kind<T2>(), Kind<T3>(), Kind<T4>()], from, handler,
            v => handler(v[0].As<T1>(), v[1].As<T2>(), v[2].As<T3>(), v[3].As<T4>()));

    public static void Handle<T1, T2, T3, T4, T5>(
        this NetworkView view, string name, Action<T1, T2, T3, T4, T5> handler, SenderRoles from = SenderRoles.Anyone) =>
        view.Handlers.Add(name, [Kind<T1>(), Kind<T2>(), Kind<T3>(), Kind<T4>(), Kind<T5>()], from, handler,
            v => handler(v[0].As<T1>(), v[1].As<T2>(), v[2].As<T3>(), v[3].As<T4>(), v[4].As<T5>()));

    public static void Handle<T1, T2, T3, T4, T5, T6>(
        this NetworkView view, string name, Action<T1, T2, T3, T4, T5, T6> handler, SenderRoles from = SenderRoles.Anyone) =>
        view.Handlers.Add(name, [Kind<T1>(), Kind<T2>(), Kind<T3>(), Kind<T4>(), Kind<T5>(), Kind<T6>()], from, handler,
            v => handler(v[0].As<T1>(), v[1].As<T2>(), v[2].As<T3>(), v[3].As<T4>(), v[4].As<T5>(), v[5].As<T6>()));

    /// <summary>
    /// With nine arguments a slip is easy: each index is one less than the number of its type
    /// parameter, so v[8] goes with T9.
    /// </summary>
    public static void Handle<T1, T2, T3, T4, T5, T6, T7, T8, T9>(
        this NetworkView view, string name, Action<T1, T2, T3, T4, T5, T6, T7, T8, T9> handler,
        SenderRoles from = SenderRoles.Anyone) =>
        view.Handlers.Add(name,
            [Kind<T1>(), Kind<T2>(), Kind<T3>(), Kind<T4>(), Kind<T5>(), Kind<T6>(), Kind<T7>(), Kind<T8>(), Kind<T9>()],
            from, handler,
            v => handler(v[0].As<T1>(), v[1].As<T2>(), v[2].As<T3>(), v[3].As<T4>(), v[4].As<T5>(),
                v[5].As<T6>(), v[6].As<T7>(), v[7].As<T8>(), v[8].As<T9>()));

    /// <summary>
    /// Runs while the handler is being registered, not on each call, as the list is built before
    /// Add is entered.
    /// </summary>
    static ValueKind Kind<T>() => Value.KindOf<T>();
}
