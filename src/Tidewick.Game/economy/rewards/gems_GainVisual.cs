namespace Tidewick.Game;

// STAND-IN: the gems are credited at once, without their flight and without the record.
/// <summary>Flies gems to the counter, and credits them when they arrive.</summary>
public sealed class gems_GainVisual
{
    public static gems_GainVisual Instance => Run.Slot<gems_GainVisual>();

    public void GainGems(int amount, Vector2 startFrom, RES_ChangeData gemChangeData) => RES_Manager.Instance.GiveResource(RES_Type.Gems, amount, "", true);
}
