namespace quib.wimsel.harvest;

/// <summary>The panel of play: a star meter in a wheat field, a counter in a star field.</summary>
public sealed class GMP_Main : MenuPanel
{
    public enum MenuType { Normal, Bonus }

    public required StarMeter scoreProgress;
    public required ScoreCounter scoreCounter;

    public void ChangeMenuType(MenuType menuType)
    {
        scoreProgress.Owner.SetActive(menuType == MenuType.Normal);
        scoreCounter.Owner.SetActive(menuType == MenuType.Bonus);
    }
}
