/*
 * Registers the component that brings crab cages, and a factory for the notice of each cage. Both
 * factories go through Cage, which builds the icon, the frame and the haul button, gathers what
 * changes with the catch into a CageDialog, and gives that to the notice's own dialog. The catch
 * pictures start hidden, and CageDialog.Show turns one on by its content number, 0 to 3.
 */
using static Tidewick.Game.InnGameNotice;

namespace Tidewick.Game;

/// <summary>Places the crab cages' handler, and the notices of both cages.</summary>
public static class CagesLayout
{
    /// <summary>
    /// The dialogs repeat this width, and the heights 925 and 885 below, in their customSize, so
    /// these change together.
    /// </summary>
    const float Width = 889, ShowcaseHeight = 420;

    public static void Place(Stage stage)
    {
        stage.Manage(new CrabCageHandler());
        // One template serves both cages; CageDialog.Pay instantiates it for a catch that is not
        // empty.
        var coins = Template.Of(Coins);
        stage.Notice(IN_GAME_NOTIFY.Crab, () => Cage("icons/crab", "cages/crab_pot", "cage_caption", 925, coins, stage.World,
            cage => new INoticeV2CrabDialog { cage = cage }));
        stage.Notice(IN_GAME_NOTIFY.Lobster, () => Cage("icons/lobster", "cages/lobster_trap", "conch_caption", 885, coins, stage.World,
            cage => new INoticeV2LobsterDialog { cage = cage }));
    }

    static UIInGameNotificationItem Cage(
        string creature, string trap, TextKey caption, float height, ITemplate<Particles> coins, Node sea, Func<CageDialog, InnGameNoticeDialog> dialog)
    {
        var icon = NoticeIcon.Of(creature, Tone.Sea, caption).Bouncing(out var bounce);
        var frame = Kit.Dialog("Frame", Kit.Label("Title", TextStyle.Title), Tone.Sea, Width, height,
            Kit.Showcase(Tone.Sea, Width - 2 * Kit.Margin, ShowcaseHeight, Catches(creature, trap)).Docked(Anchor.Top).As(out var showcase),
            Kit.Pill("Amount", 560, 110, Kit.Price("icons/coin", TextStyle.Title).Stretched(20, 6, 20, 6).As(out var amount))
                .Docked(Anchor.Bottom, 0, 166),
            Kit.Button("Haul", "cage_haul", Tone.Confirm).Docked(Anchor.Bottom).As(out var haul));
        // Show indexes these children by content, so reordering the heaps would show the wrong
        // catch.
        var looks = showcase.Node.Find("Catches")!.Children;
        var cage = new CageDialog
        {
            iconTween = bounce,
            cashAmount = amount.Amount,
            title = frame.Title,
            catchType = looks,
            cashEffect = coins,
            effectParent = sea,
        };
        // The button only closes the dialog; the cash is paid when the notice leaves its list.
        return NoticesLayout.Item(icon, frame, dialog(cage).ClosedBy(haul));
    }

    // From an empty trap to one that overflows: a look to a content, in the order of the contents.
    static Node Catches(string creature, string trap)
    {
        (float X, float Y, float Turn)[][] heaps =
        [
            [],
            [(150, -110, 12)],
            [(-170, -100, -18), (160, -115, 14), (10, -135, 4)],
            [(-190, -90, -22), (-80, -135, 10), (60, -140, -8), (180, -95, 20), (-10, 90, 30), (150, 40, -35)],
        ];
        // One name to a heap: a fifth heap without a fifth name would fail on the index.
        var names = new[] { "Empty", "Small", "Great", "Huge" };
        return Kit.Group("Catches", heaps.Select((heap, content) => Kit.Group(names[content],
            [
                content == 3 ? Kit.Rays(560) : null,
                Kit.Icon(trap, 300).At(0, 20).Turned(content == 0 ? -8 : 0),
                .. heap.Select(at => Kit.Icon(creature, content == 3 ? 150 : 170).At(at.X, at.Y).Turned(at.Turn)),
            ]).Inactive()));
    }

    /// <summary>
    /// 16 coins burst out at once and 10 more after 0.15 seconds, inside the 0.2 that it emits; the
    /// last is gone by 1.25.
    /// </summary>
    static Particles Coins() => new Particles
    {
        Picture = Art.Get("icons/coin"),
        Bursts = [(0, 16), (0.15f, 10)],
        Seconds = 0.2f,
        Radius = 0.05f,
        Life = (0.7f, 1.1f),
        Speed = (0.6f, 1.6f),
        Drag = 2.2f,
        Size = (0.05f, 0.09f),
        Spin = (-260, 260),
        PlayOnActivation = true,
        DestroyWhenDone = true,
        SortingLayer = SortingLayers.Air,
    }.On("CageCoins");
}
