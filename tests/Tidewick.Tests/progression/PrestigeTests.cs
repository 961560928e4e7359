/*
 * Checks how fishing experience is worked out, claimed and paid. Two routes lead to the payment:
 * the timed claim sequence on the map, which ends with the first boat back, and the collect popup,
 * which pays without the sequence and leaves the boat tier at 0. The tests set the skills behind
 * the sum directly, then step game time to look at chosen moments of the sequence.
 */
namespace Tidewick.Tests;

/// <summary>The sums of the fishing experience on offer, which are done in single precision and truncated at each step.</summary>
public class PrestigeTests
{
    [Theory]
    [InlineData(1000, 0f, 0, 9)]
    [InlineData(1000, 0.5f, 0, 13)]
    [InlineData(0, 0f, 5, 5)]
    [InlineData(1000, 0f, 5, 14)]
    public void The_pending_experience_adds_the_daily_catch_after_the_factors(int collected, float multiplier, int dailyCatch, long pending)
    {
        // With the gain held at 1, 1000 fishes give 9. A multiplier of 0.5 makes that 13.5, cut to
        // 13, and a daily catch of 5 is simply added: 9 + 5 = 14.
        using var game = SeaStaging.Calm();
        var holder = DaravaduraExperienceHolder.Instance;
        SeaStaging.Set<Skills.FishingExperienceGain>(1);
        SeaStaging.Set<Skills.FishingExperienceGainMultiplier>(multiplier);
        holder.totalCollectedFishes.SetCurrentLevel(collected, LLevelV2Change.LevelUpFree);
        holder.dailyCatchFishingExp.SetCurrentLevel(dailyCatch, LLevelV2Change.LevelUpFree);

        Assert.Equal(pending, holder.TotalFishingExp);
        Assert.Equal($"{pending}", holder.toBeCollectedFishingXP.Text);
    }

    [Theory]
    [InlineData(250, 0, 250)]
    [InlineData(53, 0, 52)]
    [InlineData(53, 5300, 1)]
    public void The_improvement_is_measured_against_at_least_a_hundred(long gained, long before, float percent) =>
        Assert.Equal(percent, DaravaduraExperienceHolder.Improvement(gained, before));

    [Fact]
    public void A_claim_with_nothing_pending_only_says_so_and_a_claim_asked_for_again_while_it_plays_pays_once()
    {
        using var game = SeaStaging.Calm();
        var holder = DaravaduraExperienceHolder.Instance;
        holder.totalCollectedFishes.SetCurrentLevel(0, LLevelV2Change.LevelUpFree);
        game.Tap("MapButton");
        game.Tap("Prestige/Claim");
        Assert.False(holder.isInfo);
        Assert.Contains(game.VisibleLabels(), label => label.Text == new TextKey("Zib_attributed_text51").Text);

        holder.totalCollectedFishes.SetCurrentLevel(1000, LLevelV2Change.LevelUpFree);
        var prestiges = new List<long>();
        holder.OnCollectedFishingExp += (gained, _) => prestiges.Add(gained);
        game.Tap("Prestige/Claim");
        game.Tap("Prestige/Claim");

        // The flash covers the button, but the tutorial's own button over the panel claims too.
        game.Wait(0.5);
        holder.Claim();
        game.Wait(1.5);
        // This call comes 2 seconds after the second tap, still before the first boat is back. The
        // last wait lets the sequence finish, so a second payment would show up as another entry
        // in the list.
        holder.Claim();
        game.Wait(3);

        Assert.Equal([holder.toCollectFishingExp], prestiges);
        Assert.True(prestiges[0] > 0);
        Assert.Equal(1, SkillManager.Instance.TierSkill.CurrentLevel);
    }

    [Fact]
    public void A_save_in_the_middle_of_a_claim_waits_for_the_boat_and_a_minimise_brings_the_boat_back_first()
    {
        using var game = SeaStaging.Calm();
        var holder = DaravaduraExperienceHolder.Instance;
        var tier = SkillManager.Instance.TierSkill;
        // The key is kept so that the stored tier can be compared with the one in memory at the
        // end.
        var savedTier = SkillManager.GetKeySkillLevel(tier, SkillManager.SkillSaveKeyType.Current)!;
        holder.totalCollectedFishes.SetCurrentLevel(1000, LLevelV2Change.LevelUpFree);
        game.Tap("MapButton");
        game.Tap("Prestige/Claim");
        game.Tap("Prestige/Claim");

        // Under the white shade the prestige is paid and the boats are gone; the first boat comes back as it clears.
        game.Wait(2.1);
        Assert.Equal(0, tier.CurrentLevel);
        // Saving is refused while the tier is 0, which keeps a player without a boat out of the
        // save. Half a second later the boat is back and the same call succeeds.
        Assert.False(game.Run.Save());
        game.Wait(0.5);
        Assert.Equal(1, tier.CurrentLevel);
        Assert.True(game.Run.Save());

        holder.totalCollectedFishes.SetCurrentLevel(1000, LLevelV2Change.LevelUpFree);
        game.Tap("MapButton");
        game.Tap("Prestige/Claim");
        game.Tap("Prestige/Claim");
        game.Wait(2.1);
        game.Minimise(TimeSpan.FromMinutes(1));
        game.Run.Enter();
        // The second 1 comes from the stored prefs, where -1 would mean a missing key, so the boat
        // was restored before the state was written.
        Assert.Equal((1, 1), (tier.CurrentLevel, EEEncryptedV2PlayerPrefs.GetInt(savedTier, -1)));
        Assert.False(holder.whiteShade.Node.ActiveSelf);
    }

    [Fact]
    public void The_collect_popup_pays_the_prestige_with_no_claim_sequence_and_leaves_the_boat_tier_at_0()
    {
        using var game = SeaStaging.Calm();
        var holder = DaravaduraExperienceHolder.Instance;
        SeaStaging.Set<Skills.FishingExperienceGain>(1);
        SeaStaging.Set<Skills.FishingExperienceGainMultiplier>(0);
        holder.totalCollectedFishes.SetCurrentLevel(1000, LLevelV2Change.LevelUpFree);
        // Taken before the payment, because collecting empties the pending sum. The check that it
        // is above 0 keeps the later comparison from passing on an empty claim.
        var (before, pending, stars) = (holder.prestigeSkill.CurrentLevelAsLong, holder.TotalFishingExp, holder.collectedStarsSkill.CurrentLevel);
        Assert.True(pending > 0);

        holder.OnPrestigeClick();
        var dialog = holder.prestiegeDialog;
        Assert.Equal(($"{pending}", true), (dialog.fishingExperienceToCollectLabel.Text, dialog.button.Interactable));
        game.Tap("PrestiegeDialog/Collect");
        game.Wait(1.5);

        Assert.Equal(before + pending, holder.prestigeSkill.CurrentLevelAsLong);
        Assert.Equal(0, SkillManager.Instance.TierSkill.CurrentLevel);
        Assert.False(holder.whiteShade.Node.ActiveSelf);
        // The open dialog has to refresh itself: nothing left to collect, the new experience, a
        // bonus of experience times stars, and a disabled button.
        Assert.Equal(("0", $"{before + pending}", $"{(before + pending) * stars}%", false),
            (dialog.fishingExperienceToCollectLabel.Text, dialog.currentFishingExperienceLabel.Text, dialog.currentEarningBonusLabel.Text, dialog.button.Interactable));
    }
}
