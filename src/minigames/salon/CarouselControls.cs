namespace quib.wimsel.morvs.salon;

/// <summary>Keeps the page buttons and the page dots in step with the carousel.</summary>
public sealed class CarouselControls : Component
{
    public required GameButton m_nextButton, m_prevButton;
    public required UiGroup[] m_padginationDots;

    protected override void OnEnable() => Carousel.OnChangeComplete += ShowPage;

    protected override void OnDisable() => Carousel.OnChangeComplete -= ShowPage;

    static void Disable(GameButton button, bool value)
    {
        button.Disable(value);

        // A button plays no animation while its panel is away, and would come back looking as it did.
        if (!button.Owner.IsActive && button.ReturnFlowElement() is { } element)
            element.SkipAnimation(value ? element.AnimationOut : element.AnimationIn);
    }

    void ShowPage(Carousel carousel)
    {
        int page = carousel.ReturnCurrentIndex();
        Disable(m_prevButton, page == 0);
        Disable(m_nextButton, page == m_padginationDots.Length - 1);
        for (int i = 0; i < m_padginationDots.Length; i++)
            m_padginationDots[i].Alpha = i == page ? 1 : 0.5f;
    }
}
