namespace Tidewick.Game;

/// <summary>The colours and icons that stand for each kind of reward, wherever rewards are listed.</summary>
public sealed class GamerewardVisualAttributes : Component
{
    static readonly Color Unknown = new(0.5f, 0.5f, 0.5f, 1);

    public static GamerewardVisualAttributes Instance => Run.Get<GamerewardVisualAttributes>();

    public IReadOnlyList<Color> rewardRarityColor { get; init; } = [];
    public Color gemRewardBgColor { get; init; }
    public Color itemBoxBgColor { get; init; }

    /// <summary>By <see cref="Rarity"/>.</summary>
    public IReadOnlyList<Color>? itemColor { get; init; }

    public Color fishExpColor { get; init; }
    public Color crownExpColor { get; init; }
    public Color fishColor { get; init; }
    public Color freeSpinColor { get; init; }
    public required Picture generalItemIcon { get; init; }
    public required Picture gemRewardIcon { get; init; }
    public required Picture fishExpIcon { get; init; }
    public required Picture crownExpIcon { get; init; }
    public required Picture freeSpinIcon { get; init; }

    /// <summary>Grey for a rarity that has no colour.</summary>
    public Color GetItemColor(Rarity rarity) => itemColor is { } colors && (uint)rarity < colors.Count ? colors[(int)rarity] : Unknown;

    protected override void OnCreate() => Run.Publish(this);
}
