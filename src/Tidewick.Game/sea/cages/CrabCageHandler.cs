namespace Tidewick.Game;

/// <summary>Brings a crab cage every so often, once a skill or an item takes seconds off the 180 between them.</summary>
public sealed class CrabCageHandler : Component
{
    const float LongestPeriod = 180;

    float timer;

    protected override void OnFrame()
    {
        var sooner = SkillManager.Instance.GetCurrentTotalValueFor<Skills.SpawnCrabAfterSeconds>();
        if (sooner == 0 || !QMWHelper.HasSecondsPassed(LongestPeriod - sooner, ref timer, true)) return;

        // A cage that waits unopened holds the next one back, and the period starts again all the same.
        if (InnGameNoticeManager.Instance.IsAnyIGNActiveOfType<INoticeV2Crab>()) return;
        var cage = new INoticeV2Crab();
        cage.RanomizeContentInCage();
        InnGameNoticeManager.Instance.Create(cage);
    }
}
