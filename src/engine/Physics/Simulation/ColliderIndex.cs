/*
 * Keeps the bounds of live colliders in a tree, so that a query need not test them all. A collider
 * that goes stale calls Refile, which only queues it; Near starts with CatchUp, which reads the
 * fresh bounds and adds, moves or drops the proxy. Disabling a collider must also call Remove,
 * since CatchUp merely skips those that are not live.
 */
using nkast.Aether.Physics2D.Collision;

namespace quib.engine;

/// <summary>Files every live collider by its bounds. Only those that changed are looked at again, so idle ones cost nothing.</summary>
sealed class ColliderIndex
{
    readonly DynamicTree<Collider> tree = new();
    readonly List<Collider> changed = [], found = [];
    readonly BroadPhaseQueryCallback collect;
    Layers wanted;

    public ColliderIndex() => collect = Collect;

    public void Refile(Collider collider) => changed.Add(collider);

    public void Remove(Collider collider)
    {
        if (collider.Proxy >= 0)
            tree.RemoveProxy(collider.Proxy);
        collider.Proxy = -1;
    }

    public void CatchUp()
    {
        foreach (var collider in changed)
        {
            if (!collider.IsLive)
                continue;
            var box = ToBox(collider.Bounds);
            // Bounds that hold NaN, for one, take the collider out of the tree until a later
            // change files it again.
            if (!box.IsValid())
            {
                Remove(collider);
            }
            else if (collider.Proxy >= 0)
            {
                tree.MoveProxy(collider.Proxy, ref box, default);
            }
            else
            {
                collider.Proxy = tree.AddProxy(ref box);
                tree.SetUserData(collider.Proxy, collider);
            }
        }
        changed.Clear();
    }

    /// <summary>The colliders whose bounds come close to an area; good until the next call.</summary>
    public ReadOnlySpan<Collider> Near(in Rect area, Layers layers)
    {
        CatchUp();
        // One list serves each call, so a Near inside a loop over another's result would overwrite
        // it.
        found.Clear();
        wanted = layers;
        var box = ToBox(area);
        tree.Query(collect, ref box);
        return CollectionsMarshal.AsSpan(found);
    }

    static AABB ToBox(in Rect area) => new() { LowerBound = area.Min.ToSolver(), UpperBound = area.Max.ToSolver() };

    bool Collect(int proxy)
    {
        var collider = tree.GetUserData(proxy);
        if (collider.Owner.Layer.Overlaps(wanted))
            found.Add(collider);
        return true;
    }
}
