namespace quib.wimsel;

/// <summary>Makes one of the cast who stands on a menu giggle when touched, and then go back to what they were doing.</summary>
public sealed class Ticklish(Character who, Skeleton skeleton, string pastime) : Component, IPointerDownHandler
{
    public void OnPointerDown(PointerEvent pointer)
    {
        SoundManager.Instance.Play($"s_voice_{who.Name}_touch_01", weight: 1);
        skeleton.Set(0, Acts.Tickle, loop: false);
        skeleton.Queue(0, pastime, loop: true);
    }
}
