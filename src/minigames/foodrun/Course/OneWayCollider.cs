namespace quib.wimsel.pumbfoodrun;

/// <summary>A trigger around a platform that keeps it solid only while the runner's floor mark has ground just under it.</summary>
public sealed class OneWayCollider : Component, ITriggerHandler
{
    public const string FloorTag = "FloorBase";

    const float Reach = 1;

    public Layers layerMask;

    readonly List<Collider> colliders = [];
    Transform? trans;

    public void OnTriggerStay(Collider other)
    {
        if (trans is null)
            return;

        bool solid = Physics.Raycast(trans.Position, -Vector2.UnitY, Reach, layerMask) is not null;
        foreach (var collider in colliders)
            collider.IsTrigger = !solid;
    }

    protected override void OnCreate()
    {
        // In a replay the last run's scene is still loaded, so the mark must be of this one.
        trans = SceneLoader.FindTagged(FloorTag).FirstOrDefault(mark => mark.Scene == Owner.Scene)?.Transform;
        for (var item = Owner; item is not null; item = item.Parent)
            colliders.AddRange(item.Components.ToArray().OfType<Collider>().Where(collider => !collider.IsTrigger));
    }
}
