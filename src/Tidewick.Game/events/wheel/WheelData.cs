namespace Tidewick.Game;

/// <summary>The tuning of the spin wheel and the turntable, as written in content/data/wheel.json.</summary>
/// <param name="Rows">Eight rows, one a sector, clockwise from the top.</param>
/// <param name="AdExp">Crown experience for each video watched at the wheel.</param>
/// <param name="TurntableSpins">Free spins that one turntable's video brings.</param>
/// <param name="TurntableAdExp">Crown experience that comes with them.</param>
public sealed record WheelData(IReadOnlyList<WheelData.Row> Rows, int AdExp, int TurntableSpins, int TurntableAdExp)
{
    const string File = "data/wheel.json";

    public static WheelData Current => Content.Shared(File, static () => Check(Content.Data<WheelData>(File)));

    /// <param name="Chance">The sector's weight.</param>
    /// <param name="Multiplier">2, 3 or 4 (the top one, raised by bonuses); below 0 for the jackpot.</param>
    /// <param name="Gem">Whether a gem sits on the sector.</param>
    public sealed record Row(float Chance, int Multiplier, bool Gem);

    static WheelData Check(WheelData data)
    {
        if (data.Rows.Count != 360 / SpinWheel_RewardAndChances.SectorDegrees)
            throw new InvalidDataException($"{File}: rows: the wheel has {360 / SpinWheel_RewardAndChances.SectorDegrees} sectors, not {data.Rows.Count}");
        foreach (var row in data.Rows)
            if (row.Multiplier is not (2 or 3 or SpinWheel_RewardAndChances.TopMultiplier) and >= 0)
                throw new InvalidDataException($"{File}: rows: a multiplier is 2, 3 or 4, or below 0 for the jackpot, not {row.Multiplier}");
        if (!data.Rows.Any(row => row.Chance > 0)) throw new InvalidDataException($"{File}: rows: no sector could ever be drawn");
        if (data.TurntableSpins < 1) throw new InvalidDataException($"{File}: turntableSpins: a turntable brings at least one spin");
        return data;
    }
}
