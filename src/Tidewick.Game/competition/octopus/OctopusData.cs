namespace Tidewick.Game;

/// <summary>The kind of the octopus boss, whose hit points grow with each one beaten in a round of the hunt.</summary>
public sealed record OctopusData : DeepOctopusData
{
    public override VuzuvudBehaviour Build() => OctopusLayout.Boss(this);
}
