/*
 * Checks how popups stack: the order in which they close, the shade behind them, the locks on
 * closing and the Back action. Tests build plain popups with NewPopup, which hangs them under the
 * handler's node, and then open them by hand. A popup's name is also the start of its path, as in
 * "Older/Close".
 */
namespace Tidewick.Tests;

public sealed class PopupTests : IDisposable
{
    /// <summary>
    /// Lies to the left of the 600 wide frame, so a tap here meets the shade.
    /// </summary>
    static readonly Vector2 BesideTheDialog = new(20, 1000);

    readonly GameDriver game = GameDriver.Start(Saves.AfterTutorial);

    static PopupsInteractionHandler Popups => PopupsInteractionHandler.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_shade_closes_popups_from_the_top_and_then_gives_the_sea_back()
    {
        var (older, newer) = (NewPopup("Older"), NewPopup("Newer"));
        older.Open();
        newer.Open();
        game.Wait(0.6);
        Assert.False(game.CanTap("Older/Close"));

        game.Tap(BesideTheDialog);
        Assert.Equal((true, false), (older.IsOpen, newer.IsOpen));

        game.Tap("Older/Close");
        game.Wait(0.6);
        Assert.False(game.Sees("Older") || game.Sees("DialogCanvas/Shade") || Popups.HasDialogActive());
        Assert.True(game.CanTap("MapButton"));
    }

    [Fact]
    public void A_double_click_on_the_cross_closes_only_the_top_popup()
    {
        var (older, newer) = (NewPopup("Older"), NewPopup("Newer"));
        older.Open();
        newer.Open();
        game.Wait(0.6);
        // The point is taken once, before the first tap. Both popups share a layout, so the second
        // tap lands where the older one has its cross.
        var cross = GameDriver.PointOf(game.Find("Newer/Close"));
        game.Tap(cross);
        game.Tap(cross);

        Assert.Equal((true, false), (older.IsOpen, newer.IsOpen));
    }

    [Fact]
    public void A_popup_opened_twice_is_gone_after_one_close()
    {
        var popup = NewPopup("Twice");
        popup.Open();
        popup.Open();
        game.Tap("Twice/Close");

        Assert.False(Popups.HasDialogActive());
        Assert.True(BackItemManager.Back());
    }

    [Fact]
    public void A_popup_opened_while_the_shade_fades_keeps_its_shade()
    {
        var popup = NewPopup("Again");
        popup.Open();
        game.Wait(0.6);
        Popups.CloseTop();
        // Short enough that the shade is still fading when the popup opens again. The longer wait
        // after it gives a leftover fade time to do its harm.
        game.Wait(0.2);
        popup.Open();
        game.Wait(1);

        Assert.True(Popups.Shade.ActiveSelf && game.CanTap("Again/Close"));
        Assert.Equal(0.25f, Popups.ShadeImage.Alpha);
    }

    [Fact]
    public void A_locked_shade_keeps_the_popup_open()
    {
        var popup = NewPopup("Locked");
        popup.Open();
        // The two locks are tried one after the other. The second must hold against Back as well
        // as against a tap on the shade.
        Popups.InGuide(true);
        game.Tap(BesideTheDialog);
        Popups.InGuide(false);
        Popups.DisableCloseByClickingShade = true;
        game.Tap(BesideTheDialog);
        BackItemManager.Back();
        Assert.True(popup.IsOpen);

        Popups.DisableCloseByClickingShade = false;
        BackItemManager.Back();
        Assert.False(popup.IsOpen);
    }

    [Fact]
    public void The_plus_in_the_header_offers_gems()
    {
        game.Tap("AddGems");
        Assert.IsType<NotEnoughGemsDialog>(Popups.CurrentTopDialog);
    }

    static UpgradedDlgTween NewPopup(string name) =>
        Popups.Node.AddChild(new Stage().Popup(Kit.Dialog("Frame", "screen_shop", Tone.Navigate, 600, 600), new UpgradedDlgTween()).Named(name));
}
