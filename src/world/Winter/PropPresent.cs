namespace quib.wimsel;

/// <summary>A present that can be opened for a reward once a day.</summary>
public sealed class PropPresent : Prop, IPointerDownHandler
{
    /// <summary>What is stored of a present. One that was never stored counts as opened long ago.</summary>
    [StoredRecord]
    public sealed class Data
    {
        /// <summary>The day of the month on which it was last opened; 0 for never.</summary>
        public int day;

        public bool opened = true;
    }

    const float UnwrapSeconds = 1.1f;

    public int Day;
    public bool Opened;
    public PropPresentManager? manager;

    /// <summary>What hops to show that the present is new.</summary>
    public required SceneObject promptTrans;

    public void Open()
    {
        Opened = true;
        Owner.SetActive(false);
    }

    public void PlayParticle() => Owner.FindBelow<ParticleEmitter>()?.Play();

    public void OnPointerDown(PointerEvent pointer)
    {
        if (Opened)
            return;
        (Opened, Day) = (true, Calendar.Now.Day);
        Owner.Get<ClipPlayer>().Play("open");
        item!.pending = false;
        GM_Unlock.HoldBack(UnwrapSeconds);
        ProfileManager.Instance.GenerateUnlock();
        ProfileManager.Instance.RemoveItem(item);
        manager?.Save();
        manager?.FireOnActionDelegate();
    }

    public void SetData(Data data)
    {
        (Day, Opened) = (data.day, data.opened && data.day == Calendar.Now.Day);
        if (Opened)
            Open();
        else if (data.opened)
            item = ProfileManager.Instance.AddItem(item, isGift: false, showAchievement: false);
    }

    public override Steps Reveal(float delay)
    {
        yield return Wait.For(base.Reveal(delay));
        if (Opened)
            yield break;
        yield return Hop(promptTrans, 1);
    }
}
