namespace quib.wimsel.harvest;

public delegate void ObjectRecylerChangedEventHandler(int available, int total);

/// <summary>Keeps copies of a template. A copy is free again as soon as it is deactivated.</summary>
public sealed class ObjectRecycler
{
    readonly List<SceneObject> objectList = [];
    readonly Template objectToRecycle;
    readonly SceneObject parent;

    public ObjectRecycler(Template template, int totalObjectsAtStart, SceneObject parent)
    {
        (objectToRecycle, this.parent) = (template, parent);
        for (int i = 0; i < totalObjectsAtStart; i++)
            AddCopy();
    }

    /// <summary>Raised with the number of free copies and of all, whenever one is taken.</summary>
    public event ObjectRecylerChangedEventHandler? onObjectRecylerChanged;

    /// <summary>Activates a free copy, or a new one when there is none.</summary>
    public SceneObject NextFree
    {
        get
        {
            var copy = objectList.Find(item => !item.IsActiveSelf) ?? AddCopy();
            copy.SetActive(true);
            FireRecyleEvent();
            return copy;
        }
    }

    void FireRecyleEvent()
    {
        if (onObjectRecylerChanged is null)
            return;
        var counts = (Available: objectList.Count(item => !item.IsActiveSelf), Total: objectList.Count);
        onObjectRecylerChanged.AnnounceWith(counts, static (listener, counts) => listener(counts.Available, counts.Total));
    }

    SceneObject AddCopy()
    {
        var copy = objectToRecycle.Build();
        copy.SetActive(false);
        objectList.Add(copy.Spawn(parent));
        return copy;
    }
}
