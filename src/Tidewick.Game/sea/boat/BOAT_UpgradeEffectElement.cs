namespace Tidewick.Game;

// STAND-IN: only the two switches that PerformanceTester flips.
/// <summary>A part of the boat that glimmers when it is upgraded.</summary>
public sealed class BOAT_UpgradeEffectElement : Component
{
    public static bool tempParticleDisabler { get => Run.Slot<Switches>().NoParticles; set => Run.Slot<Switches>().NoParticles = value; }
    public static bool tempTintDisabler { get => Run.Slot<Switches>().NoTint; set => Run.Slot<Switches>().NoTint = value; }

    sealed class Switches
    {
        public bool NoParticles, NoTint;
    }
}
