namespace quib.wimsel.pumbfoodrun;

/// <summary>Counts the run's score up beside the best one, and keeps and rewards a new best.</summary>
public sealed class GMP_Results : MenuPanel
{
    public const string ReplayFlow = "ShowReplay", FirstBestFlow = "new_high", BeatenBestFlow = "update_high";

    const string Music = "s_music_generic_results_loop";
    const float Beat = 0.5f, FanfareLength = 3.4f;

    public required UiText scoreField, hiScoreField;

    float fScore, fHiScore;

    // The panel's own pause is let go however the panel is left, also when it goes without its animation.
    public GMP_Results() => pauseActivity = Confirmation.Yes;

    bool BeatHiScore => fScore > fHiScore;
    string BestFlow => fHiScore == 0 ? FirstBestFlow : BeatenBestFlow;
    FlowController Flows => Owner.Get<FlowController>();
    static SoundManager Sounds => SoundManager.Instance;

    public override Steps OnBeforeShowAndWait()
    {
        (fScore, fHiScore) = (Prefs.GetNumber(GMC_Main.ScoreKey), Prefs.GetNumber(GMC_Main.HiScoreKey));
        scoreField.Text = "";
        hiScoreField.SetNumber(fHiScore);
        Flows.CueFlow(ReplayFlow);
        Flows.CueFlow(BestFlow);
        if (BeatHiScore)
        {
            Prefs.SetNumber(GMC_Main.HiScoreKey, fScore);
            Prefs.Save(GMC_Main.RecordKey);
        }

        yield return Wait.Frame;
    }

    public override void OnShow() => Run(Show());

    // The world declares this music too, so it would not end with the scene.
    public override void OnClear() => Sounds.Stop(Music, 0);

    Steps Show()
    {
        yield return Wait.Seconds(Beat);
        Sounds.Play("s_voice_generic_welldone");
        yield return Wait.Seconds(Beat);

        Sounds.Play("s_music_generic_results_intro");
        Sounds.Play(Music, delay: FanfareLength);
        scoreField.SetNumber(0);
        for (int count = 1; count <= fScore; count++)
        {
            scoreField.SetNumber(count);
            Sounds.Play("s_sfx_tally_tick", weight: 1);
            yield return Wait.Frame;
        }

        yield return Wait.Seconds(Beat);
        Run(Flows.PlayFlowAndWait(ReplayFlow));
        if (!BeatHiScore)
            yield break;

        ZovAPI.GenerateUnlock();
        Run(Flows.PlayFlowAndWait(BestFlow));
        hiScoreField.SetNumber(fScore);
    }
}
