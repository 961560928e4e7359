/*
 * Plays seeded runs and damaged saves briefly, and proves that the ledger check can find a fault.
 * SeededRun and DamagedSave report through Failure, which is null when nothing went wrong, so a
 * failed assertion prints the reason. A fixed seed lets a failing case be repeated.
 */
namespace Tidewick.Tests;

/// <summary>A short soak: the long one is ./dev soak.</summary>
public class SoakTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_restless_player_comes_through_and_the_run_plays_again_from_its_script(int seed)
    {
        var run = SeededRun.Play(seed, seconds: 40);
        Assert.Null(run.Failure);

        var output = new StringWriter();
        // The step is appended as it stands, so the run's script must end with a line break. The
        // whole output is compared, so the replayed steps may print nothing before the balances.
        new DriveScript(output).Play(run.Script + "balances\n");

        Assert.Equal(run.Balances, output.ToString());
        // Keeps two empty texts from passing as equal.
        Assert.Contains("balance Cash", run.Balances);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(7)]
    [InlineData(8)]
    public void A_damaged_save_still_reaches_the_sea_and_keeps_what_could_not_be_read(int seed) =>
        Assert.Null(DamagedSave.Play(seed).Failure);

    [Fact]
    public void The_ledger_check_passes_a_whole_save_and_finds_a_good_or_a_reward_that_reached_the_file_without_the_rest()
    {
        using var game = GameDriver.Start(Saves.MiddleGame, new GameOptions { KeepsLedgerJournal = true });
        Assert.True(game.Run.Save());
        // Asked first, so that the null below is known to come with a note on file.
        Assert.True(LedgerCheck.HasNote(game.Files));
        Assert.Null(LedgerCheck.Failure(game.Files, game.Options));

        // A level written as it was before its purchase, by a write that the skills had no part in.
        game.Run.Enter();
        // A level above 1 is still at least 1 when lowered by one.
        var skill = SkillManager.Instance.SavedSkills.First(skill => skill.CurrentLevel > 1);
        // Changes the stored level alone; the skill in memory keeps its own, and the check must
        // report both.
        EEEncryptedV2PlayerPrefs.SetInt(SkillManager.GetKeySkillLevel(skill, SkillManager.SkillSaveKeyType.Current)!, skill.CurrentLevel - 1);
        EEEncryptedV2PlayerPrefs.Save();
        Assert.Contains($"skill {skill.Name} was {skill.CurrentLevel} in the game and is {skill.CurrentLevel - 1} in the save", LedgerCheck.Failure(game.Files, game.Options));

        // A claim's flag written while its gems are still flying to the counter.
        game.Run.Enter();
        gems_GainVisual.Instance.GainGems(5, Vector2.Zero, new RES_ChangeData());
        EEEncryptedV2PlayerPrefs.SetInt("a_claimed_gift", 1);
        EEEncryptedV2PlayerPrefs.Save();
        Assert.Contains("5 gems claimed and not yet credited", LedgerCheck.OwedIn(game.Files.Read(Preferences.FileName)));
    }
}
