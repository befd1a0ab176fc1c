/*
 * Loads the saved numbers, slides a marker towards the runner and stores a longer distance at the
 * end. OnLoad calls LoadRecord, StartGame places the marker, OnUpdate moves it during play and
 * GameOver calls RecordRun. They share _passedMarker: it turns true when the marker reaches the
 * runner, or at once if no distance is stored, and RecordRun keeps the new distance only then.
 */
namespace quib.wimsel.pumbfoodrun;

// What is kept for each child, and the marker that stands where their longest run ended.
public sealed partial class GMC_Main
{
    /// <summary>The name of the test profile, and the end of the record's key.</summary>
    public const string TEST_GUID = "pumbo-food-run";

    public const string DifficultyKey = "difficulty", ScoreKey = "score", HiScoreKey = "hi_score", DistanceKey = "distance_traveled";

    public required Template distanceMarker;

    /// <summary>What the marker bursts into.</summary>
    public required Template markerBurst;

    SceneObject? _distanceMarker;
    bool _passedMarker;

    public static string RecordKey => ZovAPI.ReturnProfileKey(TEST_GUID);

    void LoadRecord()
    {
        // The score is left out of this list: it is set at the end of a run for the results panel
        // to read.
        Prefs.SetSavedParams(DifficultyKey, HiScoreKey, DistanceKey);
        Prefs.SetSaveKey(RecordKey);
        ProfilePrefs.Load(RecordKey, (DifficultyKey, defaultDifficultySetting), (ScoreKey, "0"), (HiScoreKey, "0"), (DistanceKey, "0"));
    }

    void RecordRun()
    {
        if (_passedMarker)
        {
            Prefs.SetNumber(DistanceKey, platformSpawner.distance);
            Prefs.Save(RecordKey);
        }

        Prefs.SetNumber(ScoreKey, _score);
    }

    void GenerateMarker()
    {
        float best = Prefs.GetNumber(DistanceKey);
        if (best > 0)
            (_distanceMarker ??= distanceMarker.Spawn(Owner)).Transform.Position = new(player.Transform.Position.X + best, 0);
        else
            _passedMarker = true;
    }

    void MoveMarker()
    {
        if (_passedMarker || _distanceMarker is null)
            return;

        float step = platformSpawner.ReturnCalculatedSpeed(), x = _distanceMarker.Transform.Position.X;
        _distanceMarker.Transform.Position = new(x - step, cam.Transform.Position.Y);
        // x is from before this frame's move, so a marker 0.1 ahead with a step of 0.2 counts as
        // reached now.
        if (x - player.Transform.Position.X > step)
            return;

        ZovAPI.GenerateUnlock();
        Sounds.Play("s_sfx_progress_line");
        markerBurst.Spawn(Owner, _distanceMarker.Transform.Position);
        _distanceMarker.Destroy();
        (_distanceMarker, _passedMarker) = (null, true);
    }
}
