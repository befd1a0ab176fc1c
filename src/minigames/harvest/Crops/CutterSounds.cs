/*
 * Answers the static CropItem.OnCollected with one sound per cut, wheat and stars sharing one
 * shortest gap.
 */
namespace quib.wimsel.harvest;

/// <summary>Wheat rustles in the cutter, and a row of stars rings its way up a scale.</summary>
public sealed class CutterSounds : Component
{
    const float ShortestGap = 0.11f, EndOfRun = 0.8f;

    static readonly int[] Semitones = [-10, -8, -6, -3, -1, 2, 4, 6, 9, 6, 4, 2, -1, -3, -6, -8];

    /// <summary>
    /// Makes the first gap infinite, so the first cut is heard and a first star starts the scale.
    /// </summary>
    float lastSound = float.NegativeInfinity;
    int note;

    protected override void OnEnable() => CropItem.OnCollected += CutItem_OnCollected;

    protected override void OnDisable() => CropItem.OnCollected -= CutItem_OnCollected;

    void CutItem_OnCollected(CropItem cropItem)
    {
        float gap = Clock.Time - lastSound;
        if (gap < ShortestGap)
            return;
        // Cuts that were skipped don't count, or a dense row would stay silent.
        lastSound = Clock.Time;

        var sounds = SoundManager.Instance;
        if (cropItem.type == CropItem.Type.Normal)
        {
            sounds.PlayWithModulation("s_sfx_farm_cut", 0.2f);
            return;
        }
        note = gap > EndOfRun ? 0 : (note + 1) % Semitones.Length;
        // Twelve semitones double the pitch, so -10 plays at about 0.56 of it.
        sounds.FindAudioSourcePair(sounds.Play("s_sfx_farm_star", weight: 12))?.audioSource.Pitch = MathF.Pow(2, Semitones[note] / 12f);
    }
}
