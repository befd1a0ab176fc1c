/*
 * Hands out pooled speakers to named sounds and keeps one AudioSourcePair for each play until its
 * speaker goes back to the pool. Play takes a voice, copies the sound's settings onto it and
 * records the pair, whose id is the key for later calls. OnLateUpdate then moves the pairs through
 * delay, playing and fade. Release is the one way out, and keeps the list, the sound's Voices
 * count and the pool in step. Instance stays null until a manager has been created.
 */
using quib.framework;

namespace quib.sound;

/// <summary>
/// Plays sounds by name on a pool of voices. Every play returns an id by which it can be stopped, muted or paused; 0 means that
/// nothing was played. A weight is the most voices that the sound may have at once.
/// </summary>
public sealed partial class SoundManager : Component
{
    /// <summary>
    /// Starts at 1 because 0 is the answer of a refused play; static, so ids carry on after a
    /// Clear.
    /// </summary>
    static int TOTAL_SOUND_COUNT = 1;

    public int maxAudioInstances = 25;

    readonly List<AudioSourcePair> audioSourcePairs = [];
    readonly ObjectPool audioSourcePool = new();

    public static SoundManager Instance { get; private set; } = null!;

    public bool muted { get; private set; }

    /// <summary>Every play that holds a voice.</summary>
    public IReadOnlyList<AudioSourcePair> Plays => audioSourcePairs;

    static float GameTime => Activity.Exists ? Activity.Instance.GameTime : Clock.Time;

    public static SoundManager CreateSoundManager() => Instance ?? new SceneObject("SoundManager").Spawn().Add(new SoundManager());

    public void Clear()
    {
        Instance = null!;
        Owner.Destroy();
    }

    /// <summary>Plays a sound, or one of a group.</summary>
    public int Play(string name, int weight = 100, float delay = 0) => Play(Choose(name), weight, delay);

    /// <summary>Plays at a random pitch, at most the amount away from 1, so that repeats do not sound alike.</summary>
    public int PlayWithModulation(string name, float modulationAmount, int weight = 100, float delay = 0) =>
        PlayWithModulation(Choose(name), modulationAmount, weight, delay);

    public int PlaySoundGroup(string name, int weight = 100, float delay = 0) => Play(ChooseFromGroup(name), weight, delay);

    public int PlayWithModulation(SoundInstance? soundInstance, float modulationAmount, int weight = 100, float delay = 0)
    {
        int guid = Play(soundInstance, weight, delay);
        // A refused play gives 0, which no pair has, so nothing is pitched. An amount of 0.1 gives
        // a pitch from 0.9 to 1.1.
        FindAudioSourcePair(guid)?.audioSource.Pitch = 1 + Rng.Range(-modulationAmount, modulationAmount);
        return guid;
    }

    public int Play(SoundInstance? soundInstance, int weight = 100, float delay = 0)
    {
        // The cap is tested only while the sound is playing, so a first play gets through even
        // with a weight of 0.
        if (soundInstance is not { audioSources: [var declared, ..] } sound || (sound.playing && sound.Voices >= sound.weight))
            return 0;
        if (TakeVoice() is not { } voice)
            return 0;
        // The play that starts a sound sets its cap, and later weights are ignored while it plays:
        // after a start with 8, a play asking for 100 is still refused once 8 voices are held.
        if (!sound.playing)
            sound.weight = weight;
        // Counted only after the last chance of refusal, since only Release takes it off again.
        sound.Voices++;

        (voice.Clip, voice.Bus, voice.Loop) = (declared.Clip, declared.Bus, declared.Loop);
        (voice.Volume, voice.Pitch, voice.Pan) = (declared.Volume, declared.Pitch, declared.Pan);
        var pair = new AudioSourcePair(TOTAL_SOUND_COUNT++, voice, sound) { Delay = delay > 0 ? delay : null };
        audioSourcePairs.Add(pair);
        ApplyMute(pair);
        if (pair.Delay is null)
            voice.Play();
        return pair.guid;
    }

    /// <summary>The record of a play, until its voice has been released.</summary>
    public AudioSourcePair? FindAudioSourcePair(int guid)
    {
        foreach (var pair in audioSourcePairs)
            if (pair.guid == guid)
                return pair;
        return null;
    }

    public AudioSourcePair? FindAudioSourcePair(Speaker audioSource) => audioSourcePairs.Find(pair => pair.audioSource == audioSource);

    /// <summary>Whether the sound of that name has a voice that is not fading out.</summary>
    public bool IsPlaying(string name)
    {
        foreach (var pair in audioSourcePairs)
            if (pair.soundInstance.name == name && pair.Fade is null)
                return true;
        return false;
    }

    public void Stop(int guid, float fadeDuration)
    {
        if (FindAudioSourcePair(guid) is { } pair)
            Stop(pair, fadeDuration);
    }

    public void Stop(string name, float fadeDuration)
    {
        // Runs backwards because Stop may remove the pair at i, which shifts only entries already
        // visited.
        for (int i = audioSourcePairs.Count - 1; i >= 0; i--)
            if (audioSourcePairs[i].soundInstance.name == name)
                Stop(audioSourcePairs[i], fadeDuration);
    }

    /// <summary>Stops everything.</summary>
    public void Stop(float fadeDuration)
    {
        for (int i = audioSourcePairs.Count - 1; i >= 0; i--)
            Stop(audioSourcePairs[i], fadeDuration);
    }

    /// <summary>Mutes everything. Lifting it also lets a single muted play be heard again, but not a sound muted by name.</summary>
    public void Mute(bool value)
    {
        muted = value;
        foreach (var pair in audioSourcePairs)
            pair.audioSource.Muted = value || pair.soundInstance.muted;
    }

    public void Mute(string name, bool value)
    {
        // Kept on the sound as well, so that ApplyMute also silences a play of it that begins
        // later.
        soundInstances.GetValueOrDefault(name)?.muted = value;
        foreach (var pair in audioSourcePairs)
            if (pair.soundInstance.name == name)
                ApplyMute(pair);
    }

    public void Mute(int guid, bool value)
    {
        if (FindAudioSourcePair(guid) is not { } pair)
            return;
        pair.muted = value;
        ApplyMute(pair);
    }

    public void Pause(int guid, bool value)
    {
        if (FindAudioSourcePair(guid) is not { } pair)
            return;
        pair.Paused = value;
        if (value)
            pair.audioSource.Pause();
        else
            pair.audioSource.Resume();
    }

    protected override void OnCreate()
    {
        if (Instance.Exists())
        {
            Owner.Destroy();
            return;
        }
        Instance = this;
        Owner.KeepAcrossLoads();
        Owner.Add(audioSourcePool);
    }

    protected override void OnLateUpdate()
    {
        for (int i = audioSourcePairs.Count - 1; i >= 0; i--)
            Advance(audioSourcePairs[i]);
    }

    void Advance(AudioSourcePair pair)
    {
        // A fade comes before the pause test, so a paused play that is stopped still gets
        // released. From volume 0.8 over 2 seconds, half a second of game time gives 0.8 * (1 -
        // 0.25) = 0.6.
        if (pair.Fade is { } fade)
        {
            pair.audioSource.Volume = fade.startVolume * Maths.Clamp01(1 - (GameTime - fade.fadeStartTime) / fade.fadeDuration);
            if (Clock.Time >= fade.releaseTime)
                Release(pair);
        }
        else if (pair.Paused)
            return;
        else if (pair.Delay is null)
        {
            if (!pair.audioSource.IsPlaying)
                Release(pair);
        }
        else if ((pair.Delay -= Clock.Delta) < 0)
        {
            pair.Delay = null;
            pair.audioSource.Play();
        }
    }

    void Stop(AudioSourcePair pair, float fadeDuration)
    {
        // A play still waiting out its delay has nothing to fade, so it is released at once. A
        // second stop with a duration above 0 leaves a running fade as it was.
        if (fadeDuration <= 0 || pair.Delay is not null)
            Release(pair);
        else
            pair.Fade ??= new(GameTime, fadeDuration, pair.audioSource.Volume, Clock.Time + fadeDuration);
    }

    Speaker? TakeVoice()
    {
        // The pool grows by one speaker at a time, and only when it has none to give and fewer
        // plays than the limit are held. If it then yields null, Play returns 0.
        if (!audioSourcePool.canGenerateItem && audioSourcePairs.Count < maxAudioInstances)
            audioSourcePool.AddItem(new SceneObject("audio_source") { new Speaker() }, isLive: false);
        var voice = audioSourcePool.GenerateItem();
        voice?.SetParent(Owner);
        return voice?.Get<Speaker>();
    }

    /// <summary>
    /// Call once for a pair that is still listed, or Voices would drop twice. It changes the list
    /// behind Plays, so a foreach over Plays must not stop sounds on the way.
    /// </summary>
    void Release(AudioSourcePair pair)
    {
        pair.audioSource.Stop();
        pair.soundInstance.Voices--;
        audioSourcePairs.Remove(pair);
        audioSourcePool.RecycleItem(pair.audioSource.Owner);
    }

    void ApplyMute(AudioSourcePair pair) => pair.audioSource.Muted = muted || pair.muted || pair.soundInstance.muted;
}
