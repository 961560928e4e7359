/*
 * Plays the game's sounds through a fixed set of audio sources, plus one extra source made on
 * demand. The public methods choose a clip and a source, then go through Play, which replaces what
 * the source had, or OneShooter, which layers sounds. The special source carries both loops and
 * single sounds, so a new one cuts off the old. OnCreate must run before BossTimeEnd, since it
 * records the music volume that the fade returns to.
 */
namespace Tidewick.Game;

/// <summary>The sound board: one operation for each thing that is heard. One-shots overlap; a source's own clip replaces the last.</summary>
public sealed class AudioManager : Component
{
    public const float OpenSeaVolume = 0.3f;

    const float MuffledVolume = 0.2f, MuffledPitch = 0.8f, HarborVolume = 0.2f;
    const float LowestCatchPitch = 0.8f, HighestCatchPitch = 1.2f;
    const float MusicFadeSeconds = 1;

    /// <summary>
    /// Read once from the music source in OnCreate, so BossTimeEnd returns to that level and not to
    /// one set later.
    /// </summary>
    float musicBaseVolume;
    AudioSource? tempSources;

    public static AudioManager Instance => Run.Get<AudioManager>();

    public required AudioSource musicAudioSource { get; init; }
    public required AudioSource ambientWaterAusioSource { get; init; }
    public required AudioSource effectAudioSource1 { get; init; }
    public required AudioSource effectAudioSource2 { get; init; }
    public required AudioSource navigationAudioSource { get; init; }
    public required AudioSource specialAudioSource { get; init; }
    public required AudioSource specificAudioSource { get; init; }
    public required AudioSource oneShoter { get; init; }
    public required AudioSource FishSchoolAudioSource { get; init; }
    public required AudioSource ClickAudio { get; init; }
    public required AudioSource SpecialCircumstancesSource { get; init; }

    /// <summary>Found by file name, whatever the folder.</summary>
    public required IReadOnlyList<SoundClip> SpecialCircumstancesClip { get; init; }

    public required IReadOnlyList<SoundClip> fishJump_0 { get; init; }
    public required SoundClip fishLand_0 { get; init; }
    public required SoundClip navigationEnter { get; init; }
    public required SoundClip harborEnter { get; init; }
    public required SoundClip menuClick { get; init; }
    public required SoundClip menuWhoosh { get; init; }
    public required SoundClip cacthing { get; init; }
    public required SoundClip gemGain { get; init; }
    public required SoundClip bossCaught { get; init; }
    public required SoundClip bossLanding { get; init; }
    public required SoundClip gemSpawn { get; init; }
    public required SoundClip pickupStuffFromWater { get; init; }
    public required SoundClip bossStormSound { get; init; }
    public required SoundClip fishSchool { get; init; }
    public required SoundClip ClickClip { get; init; }

    public void FishJump() => Play(effectAudioSource1, Dice.Pick(fishJump_0), pitch: Dice.Range(LowestCatchPitch, HighestCatchPitch));

    public void FishLand() => Play(effectAudioSource2, fishLand_0, pitch: Dice.Range(LowestCatchPitch, HighestCatchPitch));

    /// <summary>Muffles the sea until <see cref="MainEnter"/>.</summary>
    public void NavigationEnter() => LeaveSea(navigationEnter, volume: 1);

    /// <inheritdoc cref="NavigationEnter"/>
    public void HarborEnter() => LeaveSea(harborEnter, HarborVolume);

    /// <summary>
    /// Undoes only the muffling, from 0.2 back to 0.3 in volume and from 0.8 back to 1 in pitch.
    /// The entry sound started by LeaveSea plays on.
    /// </summary>
    public void MainEnter() => (ambientWaterAusioSource.Volume, ambientWaterAusioSource.Pitch) = (OpenSeaVolume, 1);

    public void MenuClick() => OneShooter(menuClick);

    public void MenuWhoosh() => OneShooter(menuWhoosh);

    public void GemGain() => OneShooter(gemGain);

    public void GemSpawn() => OneShooter(gemSpawn);

    public void PickupStuffFromWater() => OneShooter(pickupStuffFromWater);

    public void BossStormAudio() => OneShooter(bossStormSound);

    public void BossTimeStart() => FadeMusic(0);

    public void BossTimeEnd() => FadeMusic(musicBaseVolume);

    public void BossCaught() => PlaySpecial(bossCaught);

    public void BossLanding() => PlaySpecial(bossLanding);

    public void Cacthing() => PlaySpecial(cacthing);

    public void PlaySpecial(SoundClip? clip) => PlayOnSpecial(clip, loop: false);

    public void SetGlimmerLoop(SoundClip? clip) => PlayOnSpecial(clip, loop: true);

    /// <summary>
    /// Stops whatever the special source is playing, which may be a single sound, such as that of
    /// BossCaught, that has already replaced the loop.
    /// </summary>
    public void StopGlimmerLoop()
    {
        specialAudioSource.Loop = false;
        specialAudioSource.Stop();
    }

    public void StartSpecific(SoundClip? clip) => Play(specificAudioSource, clip);

    /// <summary>Leaves any other clip playing.</summary>
    public void StopSpecific(SoundClip? clip)
    {
        if (specificAudioSource.Clip == clip) specificAudioSource.Stop();
    }

    public void FishSchool() => StartFishSchool(fishSchool);

    public void StartFishSchool(SoundClip? clip) => Play(FishSchoolAudioSource, clip);

    public void StartUpSkill() => Play(ClickAudio, ClickClip);

    /// <summary>The volume is a scale, and may be above 1.</summary>
    public void OneShooter(SoundClip? clip, float volume = 1) => oneShoter.PlayOneShot(clip, volume);

    public void PlaySpecialCircumstancesClip(string audioName) => PlayNamed(SpecialCircumstancesSource, audioName);

    /// <summary>Plays a named clip on an extra source, or with <paramref name="creat"/> false does away with that source.</summary>
    public void PlayNewAudio(bool creat, string clipName = "", bool isLoop = false)
    {
        if (!creat)
        {
            // Clearing the field as well as destroying the source lets the next call with true
            // make a new one.
            tempSources?.DestroyComponent();
            tempSources = null;
            return;
        }
        // An existing extra source is reused, so a second clip replaces the first. The loop flag
        // is set before the name is looked up, so it changes even if no clip matches.
        tempSources ??= SpecialCircumstancesSource.Node.Add(new AudioSource());
        tempSources.Loop = isLoop;
        PlayNamed(tempSources, clipName);
    }

    /// <summary>Switches the music source off and on.</summary>
    public void ControllMianScource(bool b)
    {
        if (musicAudioSource.Enabled == b) return;
        musicAudioSource.Enabled = b;

        // The source starts by itself when it is enabled, also against the player's wish.
        if (b && !SetupManager.Instance.WasMusicOn) musicAudioSource.Pause();
    }

    protected override void OnCreate()
    {
        Run.Publish(this);
        musicBaseVolume = musicAudioSource.Volume;
    }

    protected override void OnFirstFrame()
    {
        var ledger = RES_Manager.Instance;
        // The ledger is held in a local so that the handler comes off the same object it was added
        // to, without asking for the instance again during teardown.
        ledger.OnResourceChanged += HearBalance;
        this.WhenDestroyed(() => ledger.OnResourceChanged -= HearBalance);
    }

    /// <summary>
    /// Volume and loop are not touched here and keep what was last set on the source, so callers
    /// that need other values set them first.
    /// </summary>
    static void Play(AudioSource source, SoundClip? clip, float pitch = 1)
    {
        (source.Clip, source.Pitch) = (clip, pitch);
        source.Play();
    }

    void HearBalance(RES_Type type, BigInteger amount, BigInteger total)
    {
        if (type == RES_Type.Gems) GemGain();
    }

    /// <summary>
    /// Loop and volume are set on every use because the source is shared: after SetGlimmerLoop, a
    /// plain PlaySpecial would otherwise repeat without end.
    /// </summary>
    void PlayOnSpecial(SoundClip? clip, bool loop)
    {
        (specialAudioSource.Loop, specialAudioSource.Volume) = (loop, 1);
        Play(specialAudioSource, clip);
    }

    /// <summary>
    /// Compares the last part of each clip's path, case included: storm finds sfx/storm but not
    /// sfx/Storm. The first match in the list wins, and without one the source is left as it was.
    /// </summary>
    void PlayNamed(AudioSource source, string name)
    {
        if (SpecialCircumstancesClip.FirstOrDefault(clip => Path.GetFileName(clip.Name) == name) is { } found) Play(source, found);
    }

    void LeaveSea(SoundClip clip, float volume)
    {
        // Navigation and harbor share this source at volumes 1 and 0.2, so each entry has to set
        // its own before the clip starts.
        navigationAudioSource.Volume = volume;
        Play(navigationAudioSource, clip);
        (ambientWaterAusioSource.Volume, ambientWaterAusioSource.Pitch) = (MuffledVolume, MuffledPitch);
    }

    void FadeMusic(float volume)
    {
        // Two tweens writing the same volume would fight, so the old one goes first; it is found
        // by the target given below. The new fade starts from the current volume: if a fade-out
        // has reached 0.1 when the boss time ends, the music climbs from 0.1.
        Tween.Kill(musicAudioSource);
        Tween.To(() => musicAudioSource.Volume, value => musicAudioSource.Volume = value, volume, MusicFadeSeconds).Target(musicAudioSource);
    }
}
