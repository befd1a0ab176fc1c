/*
 * Holds at most one seed, and moves between stages through SetState, which keeps the marker, the
 * hole and the listeners in step. A seed icon dropped on an empty area goes to
 * PropPatch.PlantSeed, which fills propSeed and sets this area to IDLE. Touches only give sound,
 * movement and advice from the GardenGuide above; digging up goes through the PromptPatch marker.
 */
namespace quib.wimsel;

/// <summary>One planting place of the patch. Stored seeds know it by its object's name.</summary>
public sealed class DropAreaPatch : DropArea, IPointerDownHandler
{
    /// <summary>PLANT while it is empty, IDLE while its seed grows, and DIG once that is grown.</summary>
    public PropPatch.STATE state;

    public PropSeed? propSeed;
    public int sortOrder;

    /// <summary>The hole in the soil, which opens wide for a seed that is held over it.</summary>
    public required SceneObject hole;

    public required ParticleEmitter crumbs;
    public PropPatch propPatch = null!;

    PromptPatch patchPrompt = null!;

    public delegate void OnStateChangeDelegate(DropAreaPatch dropArea);

    public static event OnStateChangeDelegate? OnStateChange;

    public void SetState(PropPatch.STATE state)
    {
        if (state == this.state)
            return;
        patchPrompt.SetState(state);
        // Stored before the announcement, because ButtonPatchTrowel reads the areas' states again
        // when it hears of a change.
        this.state = state;
        hole.ScaleTo(state == PropPatch.STATE.PLANT ? 1 : 0, 0.2f);
        if (state == PropPatch.STATE.DIG)
            propPatch.FireOnActionDelegate();
        OnStateChange.AnnounceWith(this, static (listener, subject) => listener(subject));
    }

    /// <summary>Shows or hides the marker.</summary>
    public void SetActive(bool value) => patchPrompt.SetEnabled(value && propSeed is not { IsComingUp: true });

    public void OnPointerDown(PointerEvent pointer)
    {
        if (propSeed is { IsComingUp: true })
            return;
        SoundManager.Instance.PlayWithModulation(propSeed is null ? "s_sfx_patch_pat" : "s_sfx_patch_rustle", 0.1f);
        if (propSeed is null)
            crumbs.Play();
        propSeed?.Wiggle();
        Owner.FindAbove<GardenGuide>()?.Explain(this);
    }

    protected override void OnCreate()
    {
        propPatch = Owner.FindAbove<PropPatch>()!;
        patchPrompt = Owner.FindBelow<PromptPatch>(includeInactive: true)!;
        propPatch.RegisterDropArea(this);
        // The field starts as IDLE, the enum's first value, so this counts as a change and sets up
        // marker and hole. It needs patchPrompt and propPatch found first.
        SetState(PropPatch.STATE.PLANT);
    }

    protected override void OnPointerEnterHandler(SceneObject droppedObject) => OpenHole(1.4f);

    protected override void OnPointerExitHandler(SceneObject droppedObject) => OpenHole(1);

    protected override void OnDropHander(SceneObject droppedObject)
    {
        // An occupied area, an object without a PropIcon, or an item of another site ends the drop
        // with nothing changed.
        if (propSeed is not null || droppedObject.Find<PropIcon>() is not { item: { site: SITE.Patch } item } icon)
            return;
        item.pending = false;
        SoundManager.Instance.Play("s_sfx_patch_digging");
        crumbs.Play();
        propPatch.PlantSeed(item, this, trackEvent: true).Spring();
        propPatch.FireOnActionDelegate();
        icon.itemSelector.RemoveProp(icon, animate: true);
        // Comes after PlantSeed, since Save collects the seeds from the areas and would otherwise
        // miss the new one.
        propPatch.Save();
    }

    void OpenHole(float size)
    {
        // SetState has shrunk a planted hole to 0, and without this check a passing object would
        // open it again.
        if (propSeed is null)
            hole.ScaleTo(size, 0.25f).Ease(Ease.OutBack);
    }
}
