namespace quib.wimsel;

/// <summary>Something that the world tells when day turns to night or back.</summary>
public interface INightDayHandler
{
    void ChangeTime(Item.Time time, bool changeNow);
}
