/*
 * Keeps the list of zones, the array of their controllers, which shares its indices, and the
 * carousel in step. OnRegistered must size the array before any zone's scene loads, because each
 * Section then registers itself into its slot and onto the carousel. Page and GoToSection later
 * move the carousel and change sectionIndex, which warns both sections and announces the
 * neighbours. OnSectionChangeComplete ends a change by hiding the old section and showing the new.
 */
namespace quib.wimsel;

// Loading the zones, lining them up and paging between them.
public sealed partial class GMC_World
{
    public delegate void SectionChange(ZONE next, ZONE prev, ZONE current, bool pulse);

    const int FirstSection = 2;

    /// <summary>The zones in carousel order.</summary>
    public required List<ZONE> sections;
    public required Carousel carousel;

    Section?[] sectionControllers = [];
    int sectionIndex = FirstSection, prevSectionIndex = -1;

    public static event SectionChange? OnSectionChange;

    public ZONE CurrentZone => sections[sectionIndex];

    Section? CurrentSection => sectionControllers[sectionIndex];

    public static string SceneOf(ZONE zone) => "ENV_" + zone;

    public override void OnRegistered(Activity activity)
    {
        base.OnRegistered(activity);
        if (ProfileManager.isSeason(SEASON.Christmas))
            sections.Add(ZONE.Christmas);
        sectionControllers = new Section?[sections.Count];
        // Seven zones reach 4 segments to either side, and eight reach 4.5.
        float reach = carousel.segment * (sections.Count + 1) / 2;
        carousel.bounds = (-reach, reach);
    }

    public override Steps LoadSpecificData()
    {
        foreach (var zone in sections)
            yield return Wait.For(LoadSection(zone));
    }

    public static Steps LoadSection(ZONE section)
    {
        yield return SceneLoader.LoadAdditive(SceneOf(section));
    }

    public void RegisterSectionManager(Section section)
    {
        // An unlisted zone gives -1 and is left out, as is a second section for a slot already
        // taken.
        int index = sections.IndexOf(section.zone);
        if (index < 0 || sectionControllers[index] is not null)
            return;
        sectionControllers[index] = section;
        // Placed relative to the zone in view: while sectionIndex is 2, index 0 lies two segments
        // to the left.
        section.Transform.Position = section.Transform.Position with { X = carousel.segment * (index - sectionIndex) };
        carousel.AddItem(section.Transform);
    }

    /// <summary>Moves on to the next zone, or back to the one before.</summary>
    public void Page(bool forwards)
    {
        if (carousel.active || locked)
            return;
        if (forwards)
            carousel.Next();
        else
            carousel.Prev();
        ChangeSection(Wrapped(sectionIndex + (forwards ? 1 : -1)));
    }

    public void GoToSection(ZONE zone)
    {
        int index = sections.IndexOf(zone);
        if (carousel.active || locked || index < 0)
            return;
        // Measured before ChangeSection overwrites sectionIndex; going from 2 to 5 moves the
        // carousel three segments left.
        float distance = carousel.segment * (index - sectionIndex);
        ChangeSection(index);
        carousel.MoveTo(carousel.Transform.Position - new Vector2(distance, 0));
    }

    /// <summary>Announces the current zone and its neighbours.</summary>
    public void ChangePagination(int current, bool pulse)
    {
        if (locked)
            return;
        var (next, previous) = (sections[Wrapped(current + 1)], sections[Wrapped(sectionIndex - 1)]);
        OnSectionChange.AnnounceWith(listener => listener(next, previous, CurrentZone, pulse));
    }

    /// <summary>
    /// Joins the two ends: of seven zones, 7 becomes 0 and -1 becomes 6.
    /// </summary>
    int Wrapped(int index) => (index + sections.Count) % sections.Count;

    /// <summary>
    /// The indices change first, so that CurrentSection is already the incoming one when it is
    /// told.
    /// </summary>
    void ChangeSection(int index)
    {
        (prevSectionIndex, sectionIndex) = (sectionIndex, index);
        CurrentSection?.OnBeforeShow();
        sectionControllers[prevSectionIndex]?.OnBeforeHide();
        ChangePagination(sectionIndex, pulse: true);
    }

    void OnSectionChangeComplete()
    {
        // It stays -1 until the first change, when no section has been left yet.
        if (prevSectionIndex >= 0)
            sectionControllers[prevSectionIndex]?.OnHide();
        CurrentSection?.OnShow();
    }
}
