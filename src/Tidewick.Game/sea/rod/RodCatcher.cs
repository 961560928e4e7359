namespace Tidewick.Game;

/// <summary>The boat's own fishing: it tries at a steady pace, and lands a fresh creature whenever one bites.</summary>
public sealed class RodCatcher : BasisGameCatcher
{
    const float SimulatedFrameSeconds = 0.016666f;

    // Shared with the income simulation, which therefore shifts the next live try.
    float timer;

    public event Action<VuzuvudBehaviour>? OnFishHooked;

    static SkillManager Totals => SkillManager.Instance;

    /// <summary>A total of 100 is one chance in two.</summary>
    public bool DetermineIfFishIsHooked()
    {
        var chance = Totals.GetCurrentTotalValueFor<Skills.Rod_CatchChance>();
        return Dice.Value <= chance / (chance + 100);
    }

    public float GenerateWeightModifier()
    {
        float least = (int)Totals.GetCurrentTotalValueFor<Skills.MinimumFishWeightIncrease>();
        return Dice.Range(least, least + Totals.GetCurrentTotalValueFor<Skills.Rod_ChanceForBiggerFish>());
    }

    /// <summary>Always -1: the rod rolls a depth, not a rarity.</summary>
    public int DetermineWhichFishRarityToSpawn(int currentRarity) => -1;

    public void FishPool_OnObjectCreated(VuzuvudBehaviour fish) => fish.Node.SetActive(false);

    /// <summary>Shows a creature's value over the rod, as a text in the world.</summary>
    public void CreateCashText(VuzuvudBehaviour fish)
    {
        var pool = TxtObjPool_.Instance.WorldTextPool;
        var text = pool.GetObject();
        ValueText.Prepare(text, fish.GetValue(isAfk: false), Node.Position.XY());
        (text.Color, text.FontSize) = (Color.White, (CAM_Movement.Instance.Zoom * 0.2f + 2) * TxtObjPool_.WorldFontUnit);
        ValueText.Rise(text);
        text.TweenColor(Color.White.WithAlpha(0), 0.5f).Delay(0.5f).OnComplete(() => pool.ReturnObject(text.Inactive()));
    }

    protected override VuzuvudBehaviour? OnCheckForCatch(bool isSimulation)
    {
        if (!IsTryDue(isSimulation)) return null;
        if (!DetermineIfFishIsHooked())
        {
            NotifyFishDropped();
            return null;
        }

        var depth = VuzuvudSpawnHelper.GetRandomFishDWLvl();
        if (isSimulation) return VuzuvudPoolManager.Instance.GetFishPrefabAtDW(depth);
        var fish = VuzuvudPoolManager.Instance.GetFishAtDW(depth);
        fish.Node.Position = Node.Position;
        return fish;
    }

    protected override void OnFishCaught(VuzuvudBehaviour fish)
    {
        fish.OnCaught(GenerateWeightModifier());
        fish.OnCollected(RES_Manager.Instance.canGetCash, textAni: false);
        OnFishHooked?.Invoke(fish);
    }

    bool IsTryDue(bool isSimulation)
    {
        var period = 1 / Totals.GetCurrentTotalValueFor<Skills.Rod_FishTriesPerSecond>();
        if (!isSimulation) return QMWHelper.HasSecondsPassed(period, ref timer, true);
        timer += SimulatedFrameSeconds;
        if (timer <= period) return false;
        timer = 0;
        return true;
    }
}
