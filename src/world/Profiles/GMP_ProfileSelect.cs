namespace quib.wimsel;

/// <summary>The row of profile cards, with one more for adding a profile while there is room.</summary>
public sealed class GMP_ProfileSelect : MenuPanel
{
    public const string Prompt = "s_prompt_profile_select";

    const float GrowTime = 1, Stagger = 0.5f;

    public float ProfileCardSpacing = 25;

    /// <summary>The note that no more profiles fit.</summary>
    public required SceneObject textLimit;
    public required SceneObject profileWrap;
    public required Template<ProfileCard> profilePrefab, profilePrefabNew;

    readonly List<ProfileCard> profileCards = [];

    public override void OnBeforeShow()
    {
        base.OnBeforeShow();
        RebuildProfileCards();
        ScaleCardsTo(1);
        GM_Profiles.Say(Prompt);
        ZovAPI.LogScreen("select", "Profile");
    }

    public override void OnBeforeHide() => ScaleCardsTo(0);

    /// <summary>Makes the cards anew, each at no size.</summary>
    public void RebuildProfileCards()
    {
        foreach (var old in profileCards)
            old.Owner.Destroy();
        profileCards.Clear();

        var store = ProfileManager.Instance;
        var taken = new HashSet<Color>();
        for (int i = 0; i < Math.Min(store.profiles.Count + 1, store.maxProfiles); i++)
        {
            var profile = store.profiles.ElementAtOrDefault(i);
            var card = (profile is null ? profilePrefabNew : profilePrefab).Spawn(profileWrap);
            if (profile is not null)
            {
                card.Owner.Name += $"_{i + 1}";
                card.Set(profile, TakeColour(profile, taken));
            }
            card.Follow(GM_Profiles.Instance);

            var size = card.Owner.Rect.Size;
            float left = (size.X + ProfileCardSpacing) * i;
            card.Owner.Pin(Anchor.Left, left + size.X / 2).Transform.LocalScale = Vector2.Zero;
            profileWrap.Rect.Size = new(left + size.X, size.Y);
            profileCards.Add(card);
        }
        ShowAddBtn();
    }

    /// <summary>Once there is no room for another child, a note says so.</summary>
    public void ShowAddBtn() => textLimit.SetActive(ProfileManager.Instance.profiles.Count >= ProfileManager.Instance.maxProfiles);

    protected override void OnEnable()
    {
        ProfileManager.OnSaveProfile += OnListChange;
        ProfileManager.OnDeleteProfile += OnListChange;
    }

    protected override void OnDisable()
    {
        ProfileManager.OnSaveProfile -= OnListChange;
        ProfileManager.OnDeleteProfile -= OnListChange;
    }

    // Without a photo, a child who cannot read knows their card by its colour, so that goes with the child and not with the place.
    static Color TakeColour(ProfileData profile, HashSet<Color> taken) => Enumerable
        .Range(profile.guid.Sum(letter => letter), Palette.Party.Length)
        .Select(i => Palette.Party[i % Palette.Party.Length])
        .First(taken.Add);

    void OnListChange(ProfileData profile)
    {
        RebuildProfileCards();
        profileCards.ForEach(card => card.Transform.LocalScale = Vector2.One);
    }

    void ScaleCardsTo(float scale)
    {
        foreach (var (i, card) in profileCards.Index())
            card.Owner.ScaleTo(scale, GrowTime).Ease(Ease.OutBack).After(Stagger * i);
    }
}
