namespace Tidewick.Game;

/// <summary>A chest of gems fished out of the sea.</summary>
public sealed class INotifyGemChest : InnGameNotice
{
    const int FewestGems = 2, MostGems = 12;

    public int MinRandomGemAmount { get; set; } = 10;
    public int MaxRandomGemAmount { get; set; } = 27;
    public int MinRandomCrownAmount { get; set; } = 1;

    /// <summary>Exclusive.</summary>
    public int MaxRandomCrownAmount { get; set; } = 3;

    /// <summary>Rolled once, between fixed bounds, and kept over a restart.</summary>
    public int GemAmount { get; set; }

    public int CrownAmount { get; private set; }

    public override IN_GAME_NOTIFY Type => IN_GAME_NOTIFY.GemChest;
    public override bool IsClearable => false;
    public override bool RemoveOnReset => false;

    public override void OnCreated()
    {
        if (GemAmount <= 0) GemAmount = Dice.Range(FewestGems, MostGems + 1);
        CrownAmount = Dice.Range(MinRandomCrownAmount, MaxRandomCrownAmount);
    }
}
