/*
 * Drives the treasure reveal and the chest opening by taps and waits, and checks the colours given
 * to rarities. One game serves each test, and the dialogs under test are fetched from its popup
 * handler or built under its overlay. The first tap on a reveal jumps to the end and a second
 * closes it, so tests that show several reveals must do both before the next. Waits place a tap
 * before or after the moment at which its meaning changes.
 */
namespace Tidewick.Tests;

/// <summary>The reveal of a prize, and the colours that stand for rewards.</summary>
public sealed class RewardVisualTests : IDisposable
{
    readonly GameDriver game = GameDriver.Start(Saves.AfterTutorial);

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_click_in_mid_reveal_hurries_it_to_its_end_the_next_closes_it_and_the_callback_runs_once()
    {
        var reveal = PopupsInteractionHandler.Instance.GetDialog<Unlock_TreasureGetItemEffect>()!;
        var finished = 0;
        reveal.UnlockEffect(Art.Get("treasures/compass"), "reward_title", "reveal_ok", "", () => finished++);
        // Far enough in to have started, but short of the end, so the tap has something to hurry.
        game.Wait(0.3);

        game.Tap("Unlock_TreasureGetItemEffect/Catch");
        Assert.False(reveal.IsPlaying);
        // The callback belongs to the end of the reveal; closing the dialog must not run it again.
        Assert.Equal(1, finished);
        Assert.Equal(1, game.Find("Unlock_TreasureGetItemEffect/Infobox").LocalScale.X, 0.01f);

        game.Tap("Unlock_TreasureGetItemEffect/Ok");
        game.Wait(1);
        Assert.False(game.Sees("Unlock_TreasureGetItemEffect"));
        Assert.Equal(1, finished);
        Assert.False(PopupsInteractionHandler.Instance.HasDialogActive());
    }

    [Fact]
    public void Every_treasures_description_stays_below_the_banner_in_every_language()
    {
        var reveal = PopupsInteractionHandler.Instance.GetDialog<Unlock_TreasureGetItemEffect>()!;
        var info = PreciousManager._instance._configs["Info"]._data;
        foreach (var language in Enum.GetValues<LanguageType>())
        {
            LANG_Manager.Instance.ChangeLanguage(language);
            // The name and describe columns are parallel, so one row index picks both texts of a
            // treasure.
            for (var row = 0; row < info["name"].Count; row++)
            {
                reveal.UnlockEffect(Art.Get("treasures/compass"), info["name"][row], info["describe"][row], "", null);
                game.Wait(0.3);
                game.Tap("Unlock_TreasureGetItemEffect/Catch");
                // The frame lets the layout settle before it is measured.
                game.Frame();
                var (banner, description) = (game.Find("Unlock_TreasureGetItemEffect/Banner"), game.Find("Unlock_TreasureGetItemEffect/Infobox/Description"));
                var label = description.Get<Label>()!;
                // The text is centred in its box; its top line must not slip under the banner that lies over the panel's top.
                var box = description.WorldRect;
                // Turns label units into world units. A box 400 units high that covers 4 in the
                // world has a scale of 0.01; with its bottom at 2 and text 200 high, the text's
                // top is 2 + 2 + 1 = 5.
                var scale = box.Size.Y / description.Size.Y;
                var textTop = box.Min.Y + box.Size.Y / 2 + label.DrawnSize.Y * scale / 2;
                // An empty text would pass the position check without proving anything.
                Assert.True(label.LineCount > 0);
                Assert.True(textTop <= banner.WorldRect.Min.Y, $"{language} {info["name"][row]}: text top {textTop}, banner {banner.WorldRect.Min.Y}");
                game.Tap("Unlock_TreasureGetItemEffect/Ok");
                game.Wait(1);
            }
        }
    }

    [Fact]
    public void An_opening_without_cards_ends_at_the_first_click_once_the_chest_is_open()
    {
        var visuals = OpenChestVisualManager.Instance;
        var finished = 0;
        visuals.OnChestOpeningFinished += () => finished++;
        var opening = visuals.chests[1].Instantiate(game.Find("Overlay"));
        opening.Show([], visuals);

        // This tap comes before the chest is open and must be ignored; the same tap after 1.1
        // seconds ends the opening, as there are no cards to turn.
        game.Tap("ItemBoxTweener/Opening");
        Assert.True(opening.IsAlive);
        game.Wait(1.1);
        game.Tap("ItemBoxTweener/Opening");
        game.Wait(0.5);
        Assert.False(opening.IsAlive);
        Assert.Equal(1, finished);
    }

    [Fact]
    public void A_rarity_past_the_colour_table_is_grey()
    {
        var colours = GamerewardVisualAttributes.Instance;
        Assert.Equal(DidudeColors.ItemEpic, colours.GetItemColor(Rarity.Epic));
        // The cast makes a value beyond the table's end, which must yield the fallback colour and
        // not throw.
        Assert.Equal(new Color(0.5f, 0.5f, 0.5f, 1), colours.GetItemColor((Rarity)3));
    }
}
