namespace quib.tests;

/// <summary>The salon on its own, ready on the styling page, with the strokes and look-ups that its tests share.</summary>
public abstract class Salon : IDisposable
{
    protected Salon()
    {
        Test = new Playtest(new() { Scene = SalonScenes.Main });
        Test.Play("until btn_next\nwait 0.5");
    }

    protected Playtest Test { get; }

    protected static GMC_Salon Mode => SceneLoader.Find<GMC_Salon>()!;

    protected static HairSystem Mane => Mode.hairSystem;

    /// <summary>The tuft that points left, level with Morv's eyes.</summary>
    protected static HairFollicle LeftTuft => Mane.hairFollicles[6];

    protected static Hair LeftStrand => LeftTuft.hairs[0];

    public void Dispose() => Test.Dispose();

    /// <summary>A point of the world as a script writes it.</summary>
    protected static string Spot(Vector2 point)
    {
        var place = Camera.Main!.WorldToViewport(point);
        return FormattableString.Invariant($"{place.X:0.####},{1 - place.Y:0.####}");
    }

    protected static Vector2 Link(int index) => LeftStrand.hairControllers[index].Transform.Position;

    protected static bool Sounds(string name) => SoundManager.Instance.IsPlaying(name);

    protected void Hold(string tool, Vector2 point, int seconds) => Test.Play($"tap btn_{tool}\ndown {Spot(point)}\nwait {seconds}\nup");

    /// <summary>Swipes upwards across the left of the mane.</summary>
    protected void Swipe(string tool, Vector2 through) =>
        Test.Play($"tap btn_{tool}\ndrag {Spot(through - Vector2.UnitY)} {Spot(through + Vector2.UnitY)} 0.3");
}
