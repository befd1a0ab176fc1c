/*
 * Ties the world to the events of its carousel, its buttons and the mini-game manager for as long
 * as it is enabled. Presses are passed on to DayNightMode, GoToSection and Page, while mini-game
 * requests are only logged.
 */
namespace quib.wimsel;

// What the world does when its menus are used.
public sealed partial class GMC_World
{
    protected override void OnEnable()
    {
        // Each subscription needs its match in OnDisable, or a disabled world would still react,
        // and one enabled again would react twice.
        Carousel.OnComplete += OnSectionChangeComplete;
        ButtonBase.OnAction += OnButton;
        ButtonSection.OnSectionButtonAction += OnSectionButton;
        ButtonPagination.OnPaginate += OnPaginate;
        MiniGameManager.OnMiniGameRequested += OnMiniGameRequested;
        MiniGameManager.OnMiniGameCancelled += OnMiniGameCancelled;
    }

    protected override void OnDisable()
    {
        Carousel.OnComplete -= OnSectionChangeComplete;
        ButtonBase.OnAction -= OnButton;
        ButtonSection.OnSectionButtonAction -= OnSectionButton;
        ButtonPagination.OnPaginate -= OnPaginate;
        MiniGameManager.OnMiniGameRequested -= OnMiniGameRequested;
        MiniGameManager.OnMiniGameCancelled -= OnMiniGameCancelled;
    }

    static void OnMiniGameRequested() => Log.Message("GMC world i need to stop any items");

    static void OnMiniGameCancelled() => Log.Message("GMC world i need to continue any events");

    void OnButton(ButtonBase button)
    {
        // Other types of button raise the same event and are passed over here.
        if (button.type == ButtonBase.TYPE.EVENT)
            DayNightMode();
    }

    void OnSectionButton(ButtonSection button) => GoToSection(button.zone);

    /// <summary>
    /// Any action but NEXT pages backwards.
    /// </summary>
    void OnPaginate(ButtonPagination arrow) => Page(forwards: arrow.action == ButtonPagination.ACTION.NEXT);
}
