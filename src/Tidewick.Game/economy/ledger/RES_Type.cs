namespace Tidewick.Game;

/// <summary>What the ledger gives and takes. The item boxes and <see cref="Crew"/> have no balance: they are tags for reward tables.</summary>
public enum RES_Type
{
    Cash = 0,
    Gems = 1,
    SkillPoints = 2,
    CrownExp = 3,

    /// <summary>Treasure maps.</summary>
    Map = 4,

    /// <summary>Lottery tickets.</summary>
    Raffle = 5,

    ItemBox0 = 6,
    ItemBox1 = 7,
    ItemBox2 = 8,
    ItemBox3 = 9,

    /// <summary>Fireworks.</summary>
    Bomb = 10,

    /// <summary>Free spins.</summary>
    Wheel = 11,

    /// <summary>Seconds of income, paid as cash.</summary>
    CashForTime = 12,

    Crew = 13,

    /// <summary>Octopus tickets.</summary>
    Ticket = 14,

    /// <summary>Octopus bait.</summary>
    Bait = 15,
}
