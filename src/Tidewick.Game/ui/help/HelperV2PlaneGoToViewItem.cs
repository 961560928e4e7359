namespace Tidewick.Game;

/// <summary>One shortcut of the help panel: a button that closes it and takes the player there.</summary>
public sealed class HelperV2PlaneGoToViewItem : Component
{
    public required KitButton goToBt { get; init; }
    public required Label titleText { get; init; }

    /// <summary>Shows what the shortcut leads to.</summary>
    public required Image picture { get; init; }

    public goToType toType { get; private set; }

    public void InitGoToViewItem(goToType goTo, string key)
    {
        Node.SetActive(true);
        toType = goTo;
        // Named after where it leads, for the driver.
        Node.Name = goTo.ToString();
        titleText.Text = LANG_Manager.Instance.GetLanguage(key);
        picture.Picture = Art.Get(HelpLayout.ShortcutArt(goTo));
        goToBt.Interactable = HelperV2Manager.CanGoTo(goTo);
        // The panel may be filled again while it is open (a second shortage, a change of language).
        goToBt.RemoveAllListeners();
        goToBt.OnClick += () => HelperV2Manager._Ins.GoToView(toType);
    }

    // Each filling of the panel sets one tap action.
    protected override void OnDisable() => goToBt.RemoveAllListeners();
}
