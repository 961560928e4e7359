namespace Tidewick.Game;

/// <summary>The run's one <see cref="StoredValue"/> for each attribute kind. Never saved: every launch rebuilds it from the levels.</summary>
public static class ItemAndSkillValues
{
    static Dictionary<Guid, StoredValue> Values => Run.Slot<Table>().Values;

    public static StoredValue GetStoredValue(Guid id) => Values[id];

    /// <summary>A broken effect gets a value that belongs to no kind, so that its write changes nothing.</summary>
    public static StoredValue GetStoredValue(SkillBehaviour? behaviour)
    {
        if (behaviour?.ChangeValue is { } kind) return GetStoredValue(kind.GetId());
        Log.Error(behaviour is null
            ? "skillBehaviour is null inside GetStoredValue"
            : $"skillBehaviour.ChangeValue is null on object with name: {behaviour.Description}");
        return new();
    }

    public static float GetCurrentTotalValueFor<TKind>() where TKind : ISkillAttribute => GetCurrentTotalValueFor(IdOf<TKind>.Value);

    public static float GetCurrentTotalValueFor(Type kind) => GetCurrentTotalValueFor(Skills.GetSkillId(kind));

    public static float GetCurrentTotalValueFor(ISkillAttribute kind) => GetCurrentTotalValueFor(kind.GetId());

    public static float GetCurrentTotalValueFor(Guid id) => Values[id].Total;

    /// <summary>Takes every contributor's calculations off the effect's kind, leaving its base.</summary>
    public static void ClearValues(SkillBehaviour behaviour)
    {
        var value = GetStoredValue(behaviour);
        value.ClearCalculations();
        value.CalculateTotal();
    }

    /// <summary>Starts every kind again from zero.</summary>
    public static void InitCachedValuesKeys() => Run.Publish(new Table());

    sealed class Table
    {
        public Table()
        {
            foreach (var kind in Skills.All)
                if (!Values.TryAdd(kind.GetId(), new()))
                    Log.Error($"The skill attribute '{kind.GetType().Name}' has a duplicate id of  {kind.GetId()}\n The first kind keeps it.");
        }

        public Dictionary<Guid, StoredValue> Values { get; } = [];
    }

    static class IdOf<TKind>
    {
        public static readonly Guid Value = Skills.GetSkillId(typeof(TKind));
    }
}
