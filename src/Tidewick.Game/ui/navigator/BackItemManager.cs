namespace Tidewick.Game;

/// <summary>Remembers whether a popup or a panel was opened last, for the back action.</summary>
public static class BackItemManager
{
    public enum BackItemType { Dialog, Menu, Other }

    sealed class Items : Stack<BackItemType>;

    static Items items => Run.Slot<Items>();

    public static void Push(BackItemType item) => items.Push(item);

    public static void Pop() => items.TryPop(out _);

    /// <summary>True when there was nothing to go back from. Entries leave with their popup or panel, not here.</summary>
    public static bool Back()
    {
        if (!items.TryPeek(out var top)) return true;
        if (top == BackItemType.Menu && MonitorManager.Instance.CurrentScreen is MonitorManager.Screen.Map or MonitorManager.Screen.Shop)
        {
            MonitorManager.Instance.GoToScreen(MonitorManager.Screen.Main);
        }
        else if (top == BackItemType.Dialog)
        {
            var popups = PopupsInteractionHandler.Instance;
            if (popups.CurrentTopDialog is UIOfflineFishDlg) popups.DisableCloseByClickingShade = false;
            popups.CloseTop();
        }
        return false;
    }
}
