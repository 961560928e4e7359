/*
 * Builds the cash and gem pills in the stage's slots, catches their text labels on the way, and
 * gives those labels to the RES_Manager that it creates.
 */
namespace Tidewick.Game;

/// <summary>Places the ledger, and its two counters in the header.</summary>
public static class LedgerLayout
{
    public static void Place(Stage stage)
    {
        stage.CashSlot.With(Kit.Pill("Pill", 520, 100,
            Kit.Icon("icons/coin", 92).Docked(Anchor.Left, 4),
            Kit.Line("Amount", spacing: 12).Stretched(96, 0, 24, 0).With(
                Kit.Label("Value", TextStyle.Counter).Sized(0, 84).As(out var cash),
                Kit.Label("Unit", TextStyle.Counter).Sized(0, 84).As(out var postfix),
                new FittingRow())));

        stage.GemSlot.With(Kit.Pill("Pill", 290, 84,
            Kit.Icon("icons/gem", 84).Docked(Anchor.Left, -4),
            Kit.Label("Value", TextStyle.Counter with { Size = TextStyle.Button.Size }).Stretched(80, 4, 96, 4).As(out var gems)));

        // Has to come after both pills, since cash, postfix and gems are only assigned while those
        // are built.
        stage.Manage(new RES_Manager { freeSpinSkill = SkillCatalogue.Get("FreeSpin"), cash = cash, cashPostfix = postfix, gems = gems });
    }
}
