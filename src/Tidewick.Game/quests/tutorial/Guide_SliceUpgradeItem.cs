namespace Tidewick.Game;

/// <summary>
/// Guides the first level-up of an item. The equipment dialog drives it: each time it shows an item the player owns it
/// calls <see cref="FirstTimeUpgrade"/>, and after a level-up <see cref="LeveledUp"/>. The hint may outlast the dialog
/// and the cards may be short, so it never holds up a click.
/// </summary>
public sealed class Guide_SliceUpgradeItem : Guide_SliceBase
{
    /// <summary>Null when the step is not in the scene or is done.</summary>
    public static Guide_SliceUpgradeItem? Instance => Run.Find<Guide_SliceUpgradeItem>() is { IsAlive: true } slice ? slice : null;

    /// <summary>Raised once the step has gone.</summary>
    public event Action? OnCompleted;

    public void FirstTimeUpgrade()
    {
        Enter();
        Manager.SetTutorialRaycast(true);
    }

    public void LeveledUp() => Exit(false);

    /// <summary>The hint's own button: levels up the item in the open equipment dialog, if there is one.</summary>
    public void AttemptLevelUp()
    {
        if (PopupsInteractionHandler.Instance.GetDialog<UIEquipmentDialog>() is { IsOpen: true } dialog) dialog.Upgrade();
    }

    public override void Setup() => Run.Publish(this);

    public override void Entered() { }

    public override void Exited() => OnCompleted?.Invoke();
}
