/*
 * Holds a view's handlers in the order they were added and runs those that fit a call.
 * NetworkView.Receive passes in both calls from the network and calls that the client makes to
 * itself, and logs those that nothing took.
 */
namespace Tagrun.Online;

/// <summary>The remote calls that one view answers. A call runs every handler whose name and argument types it matches.</summary>
sealed class CallHandlers
{
    sealed record Handler(string Name, ValueKind[] Signature, SenderRoles From, Delegate Source, Action<Value[]> Run);

    readonly List<Handler> handlers = [];

    public void Add(string name, ValueKind[] signature, SenderRoles from, Delegate source, Action<Value[]> run)
    {
        // Delegates are equal when method and target are, so adding a handler again under the same
        // name keeps the first entry, with its signature and roles.
        if (!handlers.Exists(known => known.Name == name && known.Source.Equals(source)))
            handlers.Add(new Handler(name, signature, from, source, run));
    }

    /// <summary>False when nothing took the call.</summary>
    public bool Run(RemoteCall call)
    {
        var wasTaken = false;
        // Counted by index because a handler may add others while it runs, which would break a
        // foreach.
        for (var i = 0; i < handlers.Count; i++)
        {
            if (!Takes(handlers[i], call)) continue;

            // Set before the run, so a handler that throws has still taken the call.
            wasTaken = true;
            try
            {
                handlers[i].Run(call.Arguments);
            }
            catch (Exception failure)
            {
                Log.Error($"The handler of \"{call.Name}\" failed.", failure);
            }
        }
        return wasTaken;
    }

    static bool Takes(Handler handler, RemoteCall call) =>
        handler.Name == call.Name
        && Fits(call.Arguments, handler.Signature)
        && (handler.From == SenderRoles.Anyone || (handler.From & call.Roles) != 0)
        && (handler.Source.Target is not Component owner || owner.IsAlive());

    static bool Fits(Value[] arguments, ValueKind[] signature)
    {
        if (arguments.Length != signature.Length) return false;

        for (var i = 0; i < signature.Length; i++)
        {
            if (arguments[i].Kind != signature[i]) return false;
        }
        return true;
    }
}
