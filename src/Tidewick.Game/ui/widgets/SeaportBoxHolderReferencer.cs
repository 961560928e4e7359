namespace Tidewick.Game;

/// <summary>Marks the shop's row of chests, for the tutorial and the help panel to find.</summary>
public sealed class SeaportBoxHolderReferencer : Component
{
    public static SeaportBoxHolderReferencer Instance => Run.Get<SeaportBoxHolderReferencer>();

    protected override void OnCreate() => Run.Publish(this);
}
