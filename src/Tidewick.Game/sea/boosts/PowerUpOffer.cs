using System.Globalization;
using System.Numerics;

namespace Tidewick.Game;

/// <summary>A shop row that buys a power-up's one level for gems; once it is bought the row says so.</summary>
public sealed class PowerUpOffer : Component
{
    public required Skill powerUp { get; init; }
    public required KitButton buyButton { get; init; }
    public required PriceTag price { get; init; }
    public required Node owned { get; init; }

    protected override void OnCreate()
    {
        buyButton.OnClick += Buy;
        powerUp.OnSkillLevelUp += Show;
    }

    protected override void OnEnable() => Show(powerUp, LLevelV2Change.Initialization);

    protected override void OnDestroy() => powerUp.OnSkillLevelUp -= Show;

    void Buy()
    {
        if (powerUp.IsMaxLevel) return;
        // The ledger takes the gems when it hears of the level.
        if (!SkillManager.Instance.CanSkillBeLeveledUp(powerUp) || !powerUp.TryLevelUp())
            PopupsInteractionHandler.Instance.GetDialog<NotEnoughGemsDialog>()?.OpenWithMissingGems(
                (int)BigInteger.Max(1, powerUp.CostForNextLevelUp - RES_Manager.Instance.GetResourceAmount(RES_Type.Gems)));
    }

    void Show(Skill skill, LLevelV2Change change)
    {
        price.Text = powerUp.CostForNextLevelUp.ToString(CultureInfo.InvariantCulture);
        buyButton.Node.SetActive(!powerUp.IsMaxLevel);
        owned.SetActive(powerUp.IsMaxLevel);
    }
}
