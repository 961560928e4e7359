namespace Tidewick.Game;

/// <summary>The shortcuts of the help panel: where the missing thing can be had.</summary>
public enum goToType
{
    map_reset = 0,

    /// <summary>Closes the panel and goes nowhere.</summary>
    upgrade_itemxx = 1,

    /// <summary>Closes the panel and goes nowhere.</summary>
    upgrade_cashxx = 2,

    upgrade_item = 3,
    shop_itembox = 4,
    adslot = 5,
    shop_spin = 6,
    upgrade_cash = 7,
    bomb = 8,
    package_cash = 9,
    package_gem = 10,
    shop_timejump = 11,
    shop_gem = 12,
    foodtime = 13,
}
