namespace Tidewick.Game;

/// <summary>The tuning of the fireworks, as written in content/data/fireworks.json.</summary>
/// <param name="MaxAmount">The most that the stock holds, except by a bought pack.</param>
/// <param name="AdExp">Crown experience that comes with each firework watched for.</param>
/// <param name="BurstDelayFrames">Frames between a rocket's burst and its first creature.</param>
/// <param name="SeasonOpens">The window in which gifts may hold fireworks; keep it open.</param>
public sealed record FireworksData(
    int MaxAmount, int AdExp, int BurstDelayFrames, DateTime SeasonOpens, DateTime SeasonCloses,
    FireworksData.Colours Button, FireworksData.Pack ShopPack)
{
    const string File = "data/fireworks.json";

    public static FireworksData Current => Content.Shared(File, static () => Content.Data<FireworksData>(File));

    /// <summary>The button's face, its lower lip and its rim in each of its looks.</summary>
    public sealed record Colours(Color FireMain, Color FireDrop, Color FireEdge, Color CooldownMain, Color CooldownDrop, Color CooldownEdge, Color EmptyEdge);

    /// <summary>The pack of the shop. The shown cost is the same as the charged one.</summary>
    public sealed record Pack(int FireworkAmount, int GemCost);
}
