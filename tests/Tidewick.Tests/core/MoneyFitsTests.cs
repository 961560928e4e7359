/*
 * Sets the cash counter to the widest number of each unit in every language, draws a frame and
 * gathers the text faults reported for it. The faults are asserted on only at the end, so one
 * failure lists all languages and amounts.
 */
namespace Tidewick.Tests;

public class MoneyFitsTests
{
    [Fact]
    public void The_widest_amount_of_every_unit_fits_the_cash_counter_in_every_language()
    {
        using var game = GameDriver.Start(Saves.LateGame);
        var faults = new List<string>();
        foreach (var language in Enum.GetValues<LanguageType>())
        {
            LANG_Manager.Instance.ChangeLanguage(language);
            // 999.999 of each unit, and of the first power beyond them, which has none.
            for (var exponent = 3; exponent <= 81; exponent += 3)
            {
                // With an exponent of 3 this is 999,999,000, shown as 999.999 of the million unit.
                RES_Manager.Instance.SetCashText(999999 * BigInteger.Pow(10, exponent));
                game.Frame();
                faults.AddRange(game.TextFaults().Where(fault => fault.Contains("Cash")).Select(fault => $"{language} {fault}"));
            }
        }
        Assert.Empty(faults);
    }
}
