namespace Tidewick.Game;

/// <summary>Gives a short pulse for those catches that the player wants to feel.</summary>
public static class DidudeVibration
{
    const int PulseMilliseconds = 20, StateCount = 3;

    public static HapticsState CurrentHapticsState => Run.Slot<State>().Haptics;

    public static void SetHapticsState(HapticsState hapticsState) => Run.Slot<State>().Haptics = hapticsState;

    public static HapticsState ToggleHaptics() => Run.Slot<State>().Haptics = (HapticsState)(((int)CurrentHapticsState + 1) % StateCount);

    public static void NormalFishCaughtHaptic() => PulseIf(CurrentHapticsState == HapticsState.OnForAllFishes);

    public static void NewFishHaptic() => PulseIf(IsOn);

    public static void BossFishSwipeHaptic() => PulseIf(IsOn);

    public static void BossFishCaughtHaptic() => PulseIf(IsOn);

    static bool IsOn => CurrentHapticsState is HapticsState.OnForBossAndNewFishes or HapticsState.OnForAllFishes;

    static void PulseIf(bool wanted)
    {
        if (wanted) IVibrator.Current.Vibrate(PulseMilliseconds);
    }

    sealed class State
    {
        public HapticsState Haptics = HapticsState.OnForBossAndNewFishes;
    }
}
