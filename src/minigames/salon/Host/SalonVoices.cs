namespace quib.wimsel.morvs.salon;

/// <summary>Keeps the narrator and Morv from talking over each other.</summary>
public static class SalonVoices
{
    const string Prefix = "s_voice_salon_";

    /// <summary>Morv's least pause between remarks, so that a child who snips away is not chattered at.</summary>
    const float RemarkEvery = 7;

    static int speaking;
    static float nextRemark;

    /// <summary>Says a line now, in place of whatever is being said.</summary>
    public static void Say(string line)
    {
        Hush();
        speaking = SoundManager.Instance.Play(Prefix + line);
    }

    /// <summary>Stops whatever is being said.</summary>
    public static void Hush() => SoundManager.Instance.Stop(speaking, 0.1f);

    /// <summary>Says a line if it has been quiet for a while.</summary>
    public static void Remark(string line)
    {
        if (Clock.Time < nextRemark || SoundManager.Instance.FindAudioSourcePair(speaking) is not null)
            return;
        nextRemark = Clock.Time + RemarkEvery;
        Say(line);
    }
}
