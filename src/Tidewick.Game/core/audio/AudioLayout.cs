/*
 * Builds an "Audio" node under the managers, hangs the sound sources on it as children, and gives
 * them with the clips to one AudioManager. After wiring, each screen transition goes through
 * Enter, which tells that manager which surroundings to sound like.
 */
namespace Tidewick.Game;

/// <summary>Places the sound board with its sources and clips. How loud a clip is, is in its recipe.</summary>
public static class AudioLayout
{
    const float MusicVolume = 0.5f;

    public static void Place(Stage stage)
    {
        // Made before the manager, because the initializer below already adds the sources to it.
        var board = stage.Managers.AddChild(new Node("Audio"));
        var audio = board.Add(new AudioManager
        {
            musicAudioSource = Looping("Music", "music/slack_tide", MusicVolume),
            ambientWaterAusioSource = Looping("Ambience", "sea/surf", AudioManager.OpenSeaVolume),
            effectAudioSource1 = Source("Jumps"),
            effectAudioSource2 = Source("Landings"),
            navigationAudioSource = Source("Navigation"),
            specialAudioSource = Source("Special"),
            specificAudioSource = Source("Specific"),
            oneShoter = Source("OneShots"),
            FishSchoolAudioSource = Source("Shoals"),
            ClickAudio = Source("UpgradeClicks"),
            SpecialCircumstancesSource = Source("Named"),
            SpecialCircumstancesClip = Clips("lottery/ADSlotBcakground", "lottery/ADSlotRun", "lottery/ADSlotGetReward"),
            fishJump_0 = Clips("sea/jump0", "sea/jump1", "sea/jump2", "sea/jump3"),
            fishLand_0 = Sounds.Get("sea/land"),
            pickupStuffFromWater = Sounds.Get("sea/pickup"),
            fishSchool = Sounds.Get("sea/shoal"),
            bossStormSound = Sounds.Get("boss/storm"),
            bossCaught = Sounds.Get("boss/caught"),
            bossLanding = Sounds.Get("boss/landing"),
            navigationEnter = Sounds.Get("ui/chart"),
            harborEnter = Sounds.Get("ui/harbour"),
            menuClick = Sounds.Get("ui/click"),
            menuWhoosh = Sounds.Get("ui/whoosh"),
            ClickClip = Sounds.Get("ui/upgrade"),
            cacthing = Sounds.Get("reward/cash"),
            gemGain = Sounds.Get("reward/gem"),
            gemSpawn = Sounds.Get("reward/gem_spawn"),
        });
        // The MonitorManager is looked up inside the wiring callback, so placing the sound does
        // not need it to exist yet.
        stage.Wire(() => stage.Find<MonitorManager>().OnScreenTransitionStarted += (to, _) => Enter(audio, to));

        AudioSource Source(string name) => board.AddChild(new AudioSource().On(name));

        // PlayOnActivation starts the loop with its node, so no call to play it is needed here.
        AudioSource Looping(string name, string clip, float volume) =>
            board.AddChild(new AudioSource { Clip = Sounds.Get(clip), Loop = true, Volume = volume, PlayOnActivation = true }.On(name));
    }

    // By the transition and not by the buttons, so that no way back to the sea leaves it muffled.
    static void Enter(AudioManager audio, MonitorManager.Screen screen)
    {
        // Any screen but the map and the shop counts as the sea, and so would a newly added one.
        if (screen == MonitorManager.Screen.Map) audio.NavigationEnter();
        else if (screen == MonitorManager.Screen.Shop) audio.HarborEnter();
        else audio.MainEnter();
    }

    /// <summary>
    /// Keeps the order of the names, so a clip's index in the array is its place in the call.
    /// </summary>
    static SoundClip[] Clips(params string[] names) => [.. names.Select(Sounds.Get)];
}
