namespace Tidewick.Game;

/// <summary>A floating net: it catches whatever swims into it, and the player can drag it about.</summary>
public sealed class MoveableNetCatcher : CircleCatcher
{
    bool isHoldingCatcher;

    public required Body rb2d { get; init; }

    /// <summary>A press within the square around this circle picks the net up, unless a control or a panel lies over it.</summary>
    public required CircleTrigger cc2d { get; init; }

    Rect Grip => Rect.Around(cc2d.Offset, new(2 * cc2d.Radius)).Transformed(cc2d.Node.WorldMatrix);

    protected override void UpdateData()
    {
        base.UpdateData();
        // A dialog swallows the release, so it counts as one.
        if (Input.PointerUp || PopupsInteractionHandler.Instance.HasDialogActive()) isHoldingCatcher = false;
        // A drag on the map or the shop, which cover the sea, is not meant for the net beneath.
        else if (Input.PointerDown && !Input.IsOverInterface && Grip.Contains(Input.PointerWorld)) isHoldingCatcher = true;
    }

    protected override void OnPhysicsStep()
    {
        if (isHoldingCatcher) rb2d.MovePosition(Input.PointerWorld);
    }
}
