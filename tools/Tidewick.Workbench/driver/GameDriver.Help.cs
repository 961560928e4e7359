namespace Tidewick.Workbench;

// The help panel that a shortage opens.
public sealed partial class GameDriver
{
    /// <summary>The title of the help panel in view, or null while it is closed.</summary>
    public string? HelpTitle => Sees("HelpPanel") ? TextOf("HelpPanel/Band/Title") : null;

    /// <summary>The shortcuts that the open help panel offers, top to bottom.</summary>
    public List<goToType> HelpShortcuts =>
        [.. Run.Get<HelperV2Manager>().helpView.items.Where(item => item.Node.ActiveSelf).Select(item => item.toType)];

    /// <summary>Presses the Go button of one shortcut of the open help panel, scrolling to it first.</summary>
    public void TakeHelp(goToType shortcut)
    {
        var row = $"HelpPanel/{shortcut}/Go";
        ScrollTo(row);
        Tap(row);
        Wait(0.8);
    }
}
