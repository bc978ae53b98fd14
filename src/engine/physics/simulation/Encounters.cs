/*
 * Turns one step's touches and overlaps into hook calls. Simulation first has SolvedContacts note
 * the solver's contacts, then calls FindOverlaps for the rest, and Announce last. Both sources
 * fill `now`, while `before` keeps the previous step's set until Announce compares the two and
 * swaps them, so WereTouching must be asked before Announce.
 */
namespace Tagrun.Engine.Physics;

/// <summary>Compares what touches or overlaps in this step with the step before, and announces the differences.</summary>
sealed class Encounters
{
    /// <summary>A contact outlasts a gap of this many steps, so that one crash is not reported again as it settles.</summary>
    const int StepsToPart = 4;

    /// <summary>
    /// Gathering only appends to this list, so NoteOverlaps has to empty it before the next
    /// collider's turn.
    /// </summary>
    readonly List<IPiece> nearby = [];
    Dictionary<Key, Encounter> before = [];
    Dictionary<Key, Encounter> now = [];

    public bool WereTouching(Collider first, Collider second) => before.ContainsKey(Key.Of(first, second, isContact: true));

    /// <summary>
    /// The first contact noted for a pair wins, so two bodies that both report it make one
    /// encounter.
    /// </summary>
    public void NoteContact(in Contact contact) => now.TryAdd(Key.Of(contact.Own, contact.Other, isContact: true), new(contact));

    /// <summary>Finds the encounters that the solver knows nothing of: those of triggers and of colliders that yield.</summary>
    public void FindOverlaps(ColliderIndex index)
    {
        for (var layer = 0; layer < LayerMask.LayerCount; layer++)
        {
            var meeting = PhysicsWorld.LayersMeeting(layer).Bits;
            if (meeting == 0) continue;

            foreach (var trigger in index.Shelf(layer, ofTriggers: true).Colliders)
            {
                if (!trigger.Filing.IsMobile) continue;
                index.Gather(trigger.Form.Bounds, meeting, withTriggers: true, nearby);
                NoteOverlaps(trigger);
            }

            // Mobile solids search too, because a trigger that stands still does not search for
            // itself.
            foreach (var solid in index.Shelf(layer, ofTriggers: false).Colliders)
            {
                if (!solid.Filing.IsMobile) continue;
                index.GatherMovable(solid.Form.Bounds, meeting, withTriggers: true, nearby);
                NoteOverlaps(solid);
            }
        }
    }

    public void Announce()
    {
        foreach (var (key, encounter) in before)
        {
            if (now.ContainsKey(key)) continue;

            // With a limit of 4, a pair that last touched in step 10 is carried through steps 11
            // to 14. A touch in step 15 is therefore no news, but one in step 16 is announced
            // afresh.
            if (!key.IsContact) encounter.Tell(Hook.OnTriggerExited);
            else if (encounter.StepsApart < StepsToPart) now.Add(key, encounter with { StepsApart = encounter.StepsApart + 1 });
        }

        foreach (var (key, encounter) in now)
        {
            var isNew = !before.ContainsKey(key);
            if (!key.IsContact) encounter.Tell(isNew ? Hook.OnTriggerEntered : Hook.OnTriggerStayed);
            else if (isNew) encounter.Tell(Hook.OnContact);
        }

        (before, now) = (now, before);
        now.Clear();
    }

    void NoteOverlaps(Collider collider)
    {
        foreach (var piece in nearby)
        {
            var other = piece.Collider;
            if (other == collider || collider.Ignores(other)) continue;
            // Colliders of one body do not meet each other, while two without a body are still
            // compared.
            if (collider.Filing.Body is { } body && body == other.Filing.Body) continue;

            if (collider.IsTrigger || other.IsTrigger) NoteTrigger(collider, piece);
            else if (other.Yields && !collider.Yields && collider.Filing.Body is not null) NoteYielding(collider, piece);
        }
        nearby.Clear();
    }

    void NoteTrigger(Collider collider, IPiece piece)
    {
        var key = Key.Of(collider, piece.Collider, isContact: false);
        // Two mobile triggers come up from both sides, so the cheap lookup spares a second exact
        // test once their overlap is noted.
        if (now.ContainsKey(key) || !Intersection.Overlaps(collider.Form, piece)) return;

        now.Add(key, new Encounter(new Contact(collider, piece.Collider, default, default, default)));
    }

    /// <summary>
    /// The caller makes sure that this collider has a body. The velocity is the other's as seen
    /// from this one, and an other without a body counts as still.
    /// </summary>
    void NoteYielding(Collider collider, IPiece piece)
    {
        var touch = Intersection.Separation(collider.Form, piece);
        if (touch.Distance > 0) return;

        var relativeVelocity = (touch.Collider.Filing.Body?.Velocity ?? default) - collider.Filing.Body!.Velocity;
        NoteContact(new Contact(collider, touch.Collider, touch.Point, touch.Normal, relativeVelocity));
    }

    readonly record struct Key(int Older, int Newer, bool IsContact)
    {
        /// <summary>
        /// Serials 7 and 3 give the key (3, 7) in either order, so it does not matter which side
        /// found the pair.
        /// </summary>
        public static Key Of(Collider first, Collider second, bool isContact) =>
            new(Math.Min(first.Serial, second.Serial), Math.Max(first.Serial, second.Serial), isContact);
    }

    readonly struct Encounter(Contact contact)
    {
        /// <summary>
        /// Tell compares these with the colliders' present serials, and a `with` copy carries them
        /// along unchanged.
        /// </summary>
        readonly int ownSerial = contact.Own.Serial;
        readonly int otherSerial = contact.Other.Serial;

        public int StepsApart { get; init; }

        public void Tell(Hook what)
        {
            // A collider that was switched off meanwhile, even by an earlier hook of this step, just vanishes.
            if (contact.Own.Serial != ownSerial || contact.Other.Serial != otherSerial) return;

            TellSide(what, contact);
            TellSide(what, contact.Mirrored);
        }

        static void TellSide(Hook what, in Contact side)
        {
            // The object that carries the body hears of it after the collider's own object, and
            // not twice if they are the same.
            var (own, carrier) = (side.Own.Object, side.Own.Filing.Body?.Object);
            Component.RunTouchHooks(own, what, side);
            if (carrier is not null && carrier != own) Component.RunTouchHooks(carrier, what, side);
        }
    }
}
