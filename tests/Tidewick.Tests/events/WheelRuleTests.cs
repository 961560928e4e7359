/*
 * Checks the wheel's arithmetic through direct calls with fixed numbers, without starting a game
 * or turning a wheel.
 */
namespace Tidewick.Tests;

/// <summary>The wheel's landing, its weighted draw and its pointer, which are hard to see in play.</summary>
public sealed class WheelRuleTests : EngineTest
{
    /// <summary>
    /// Within a 45-degree sector, offsets 0 to 9 move on by 15 and offsets from 36 move back by 15,
    /// while 10 to 35 stay. So 137 is offset 2 and lands on 152.
    /// </summary>
    [Theory]
    [InlineData(0, 15)]
    [InlineData(9, 24)]
    [InlineData(10, 10)]
    [InlineData(35, 35)]
    [InlineData(36, 21)]
    [InlineData(43, 28)]
    [InlineData(45 * 3 + 2, 45 * 3 + 17)]
    [InlineData(45 * 7 + 40, 45 * 7 + 25)]
    public void A_landing_keeps_ten_degrees_off_each_edge_of_its_sector(int drawn, int landed) =>
        Assert.Equal(landed, SpinWheel_Behaviour.LandingAngle(drawn));

    [Fact]
    public void Each_row_stands_in_the_draw_once_for_every_tenth_of_its_weight_rounded_up()
    {
        var table = new SpinWheel_RewardAndChances
        {
            rewardChance = [new() { Chance = 0.25f, RewardFishValueIncrease = 2 }, new() { Chance = 0, RewardFishValueIncrease = 3 }, new() { Chance = 1, RewardFishValueIncrease = -1 }],
        };
        table.UpdateChances();
        // Chance 0.25 gives 2.5 tenths, hence three entries; 0 gives none and 1 gives ten.
        Assert.Equal([0, 0, 0, 2, 2, 2, 2, 2, 2, 2, 2, 2, 2], table.chanceIndexes);
        Assert.Equal((90, 134), (table.rewardAngles[2].StartAngle, table.rewardAngles[2].EndAngle));
    }

    /// <summary>
    /// Pegs stand 30 degrees apart: 2.5 degrees to either side of one gives half the knock, and 5
    /// degrees gives none.
    /// </summary>
    [Theory]
    [InlineData(0, -30)]
    [InlineData(15, 0)]
    [InlineData(25, 0)]
    [InlineData(27.5f, -15)]
    [InlineData(62.5f, -15)]
    [InlineData(750, -30)]
    public void The_pointer_is_knocked_down_by_each_peg_and_rests_between_them(float wheelAngle, float pointer) =>
        Assert.Equal(pointer, HingeBehaviour.KnockAngle(wheelAngle), 3);
}
