namespace quib.wimsel;

/// <summary>One place for a bloom above the vase. Stored flowers know it by its object's name.</summary>
public sealed class DropAreaVase : DropArea, IPointerDownHandler
{
    /// <summary>The row that it is in, which decides the length of the stem.</summary>
    public enum ORDER { FRONT, BACK }

    public ORDER order;
    public PropFlower? propFlower;
    public required Prompt prompt;
    public int displayOrder;

    /// <summary>The sound of its flower when that is touched.</summary>
    public string note = "";

    PropVase propVase = null!;

    public void OnPointerDown(PointerEvent pointer)
    {
        if (propFlower is null)
        {
            Owner.FindAbove<Guide>()?.Explain();
            return;
        }
        propFlower.Nod();
        SoundManager.Instance.Play(note);
    }

    /// <summary>The marker is faint over a flower, so that the empty places are the ones that catch the eye.</summary>
    public void ShowPrompt(bool value)
    {
        prompt.SetEnabled(value);
        prompt.Owner.FindBelow<Sprite>(includeInactive: true)!.Color = Color.White.WithAlpha(propFlower is null ? 1 : 0.2f);
    }

    /// <summary>Takes the flower of a tray's icon, unless one of the same kind is here already.</summary>
    public void Take(SceneObject droppedObject)
    {
        if (droppedObject.Find<PropIcon>() is not { item: { site: SITE.Vase } item } icon || propFlower?.item!.rowID == item.rowID)
            return;
        SoundManager.Instance.Play("s_sfx_vase_place");
        if (propFlower is not null)
            Bursts.Puff(Depth.Effects).Fire(Transform.Position, propVase.Owner);
        Bursts.Sparkle(Depth.Effects).Fire(Transform.Position, propVase.Owner);
        propVase.AddFlower(this, item, disablePrompt: true, trackEvent: true).Bloom();
        propVase.FireOnActionDelegate();
        item.pending = false;
        icon.itemSelector.RemoveProp(icon, animate: true);
        propVase.Save();
    }

    protected override void OnCreate()
    {
        propVase = Owner.FindAbove<PropVase>()!;
        propVase.RegisterDropArea(this);
    }

    protected override void OnPointerEnterHandler(SceneObject droppedObject) => prompt.Owner.ScaleTo(1.3f, 0.2f).Ease(Ease.OutBack);

    protected override void OnPointerExitHandler(SceneObject droppedObject) => prompt.Owner.ScaleTo(1, 0.2f);

    protected override void OnDropHander(SceneObject droppedObject)
    {
        prompt.Owner.StopTweens();
        prompt.Transform.LocalScale = Vector2.One;
        Take(droppedObject);
    }
}
