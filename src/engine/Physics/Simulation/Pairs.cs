/*
 * Turns the touches noted during a step into enter, stay and exit calls. Space first notes each
 * contact and overlap, which finds or creates a pair and marks it seen; Deliver then announces the
 * seen pairs, ends the unseen ones and recycles what has ended. EndAll can end pairs at any time,
 * even from a handler, so ending only marks a pair and leaves the list's length alone until
 * Deliver closes the gaps.
 */
namespace quib.engine;

/// <summary>Remembers which colliders touch, and after each step tells the game what began, lasted and ended.</summary>
sealed class Pairs
{
    readonly Dictionary<long, Pair> byKey = [];
    readonly List<Pair> pairs = [];
    readonly Stack<Pair> spare = [];

    enum Phase { Enter, Stay, Exit }

    /// <param name="normal">From the first towards the second.</param>
    public void NoteContact(Collider a, Collider b, Vector2 point, Vector2 normal)
    {
        // Note puts the lower Id first, so the normal is flipped where that swapped the two, and
        // still runs from the pair's A to its B.
        var pair = Note(a, b, isOverlap: false);
        (pair.Point, pair.Normal) = (point, pair.A == a ? normal : -normal);
        pair.Velocity = (pair.A.Body?.Approach ?? default) - (pair.B.Body?.Approach ?? default);
    }

    public void NoteOverlap(Collider a, Collider b) => Note(a, b, isOverlap: true);

    public void Deliver()
    {
        // Entries go first, so that whoever counts the ground underfoot never reaches zero between two pieces of it.
        foreach (var pair in pairs)
        {
            if (pair.Seen)
                Announce(pair, pair.ToldA ? Phase.Stay : Phase.Enter);
        }
        foreach (var pair in pairs)
        {
            // Overlaps of a body that is not simulated are not looked for, so being unseen proves
            // nothing there and the pair waits.
            if (!pair.Seen && !pair.Ended && pair.A.Body is not { Simulated: false } && pair.B.Body is not { Simulated: false })
                End(pair);
            pair.Seen = false;
        }

        // Handlers have all been called by now, so ended pairs can be emptied for reuse while the
        // rest move up in order.
        int kept = 0;
        for (int i = 0; i < pairs.Count; i++)
        {
            if (pairs[i].Ended)
                Recycle(pairs[i]);
            else
                pairs[kept++] = pairs[i];
        }
        pairs.RemoveRange(kept, pairs.Count - kept);
    }

    public void EndAll(Collider collider)
    {
        // The count stops the search once the collider's last pair has ended, and spares one
        // without pairs any search.
        for (int i = 0; i < pairs.Count && collider.PairCount > 0; i++)
            if (!pairs[i].Ended && (pairs[i].A == collider || pairs[i].B == collider))
                End(pairs[i]);
    }

    // A handler may end the pair at any moment. Each side hears of an exit exactly if it heard of the entry.
    static void Announce(Pair pair, Phase phase)
    {
        if (pair.Ended)
            return;
        // Set before the call, because the handler may end the pair. If A's entry handler does so,
        // A hears the exit and B hears neither.
        pair.ToldA = true;
        Tell(pair, pair.A, phase);
        if (pair.Ended)
            return;
        pair.ToldB = true;
        Tell(pair, pair.B, phase);
    }

    static void Tell(Pair pair, Collider side, Phase phase)
    {
        // The pair stores A's view of the way to B and A's velocity less B's; A needs both
        // reversed, B takes them as they are. The bodies are those from when the pair began, so an
        // exit reaches them even if the collider has since left.
        var (contact, body) = side == pair.A
            ? (new Contact(pair.B, pair.Point, -pair.Normal, -pair.Velocity), pair.BodyOfA)
            : (new Contact(pair.A, pair.Point, pair.Normal, pair.Velocity), pair.BodyOfB);
        Tell(side.Owner, pair.IsOverlap, phase, contact);
        if (body is not null && body.Owner != side.Owner)
            Tell(body.Owner, pair.IsOverlap, phase, contact);
    }

    static void Tell(SceneObject listener, bool isOverlap, Phase phase, Contact contact)
    {
        for (int i = 0; i < listener.Components.Length; i++)
        {
            var component = listener.Components[i];
            // EndAll also sends exits while a collider is being disabled, so for these a component
            // need only be enabled.
            if (!(phase == Phase.Exit ? component.Enabled : component.IsLive))
                continue;
            // A handler that throws is logged, and the remaining listeners still get their call.
            try
            {
                switch (phase, component)
                {
                    case (Phase.Enter, ITriggerHandler handler) when isOverlap: handler.OnTriggerEnter(contact.Other); break;
                    case (Phase.Stay, ITriggerHandler handler) when isOverlap: handler.OnTriggerStay(contact.Other); break;
                    case (Phase.Exit, ITriggerHandler handler) when isOverlap: handler.OnTriggerExit(contact.Other); break;
                    case (Phase.Enter, IContactHandler handler) when !isOverlap: handler.OnContactEnter(contact); break;
                    case (Phase.Stay, IContactHandler handler) when !isOverlap: handler.OnContactStay(contact); break;
                    case (Phase.Exit, IContactHandler handler) when !isOverlap: handler.OnContactExit(contact); break;
                }
            }
            catch (Exception exception)
            {
                Log.Exception(exception, component);
            }
        }
    }

    Pair Note(Collider a, Collider b, bool isOverlap)
    {
        if (a.Id > b.Id)
            (a, b) = (b, a);
        // Ids 3 and 5 give 3 * 2^32 + 5 in either order, and its negative for an overlap. Ids
        // start at 1, so the key is never zero and its sign tells the two kinds apart.
        long key = ((long)a.Id << 32 | (uint)b.Id) * (isOverlap ? -1 : 1);
        if (!byKey.TryGetValue(key, out var pair))
        {
            byKey[key] = pair = spare.TryPop(out var used) ? used : new();
            (pair.Key, pair.A, pair.B, pair.BodyOfA, pair.BodyOfB) = (key, a, b, a.Body, b.Body);
            // A spare pair comes back still marked as ended and told.
            pair.Ended = pair.ToldA = pair.ToldB = false;
            a.PairCount++;
            b.PairCount++;
            pairs.Add(pair);
        }
        // Two moving bodies each find the same overlap in one step; the second find only sets this
        // again.
        pair.Seen = true;
        return pair;
    }

    void End(Pair pair)
    {
        // Marked and taken out of the dictionary before anyone is told, so that a handler that
        // calls EndAll passes over this pair, and a new meeting gets a pair of its own.
        pair.Ended = true;
        byKey.Remove(pair.Key);
        pair.A.PairCount--;
        pair.B.PairCount--;
        if (pair.ToldA)
            Tell(pair, pair.A, Phase.Exit);
        if (pair.ToldB)
            Tell(pair, pair.B, Phase.Exit);
    }

    void Recycle(Pair pair)
    {
        // A spare pair must not keep an unloaded scene alive.
        (pair.A, pair.B, pair.BodyOfA, pair.BodyOfB) = (null!, null!, null, null);
        spare.Push(pair);
    }

    sealed class Pair
    {
        public long Key;
        public Collider A = null!, B = null!;
        public Body? BodyOfA, BodyOfB;
        public Vector2 Point, Normal, Velocity;
        public bool Seen, Ended, ToldA, ToldB;

        public bool IsOverlap => Key < 0;
    }
}
