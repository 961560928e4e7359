namespace Tidewick.Game;

/// <summary>
/// The one way in which a crew member is hired: at random for gems, through a store good that costs nothing, or given by any
/// reward. The hire counts at once; the reveals wait their turn, one after another.
/// </summary>
public sealed class PurchaseCrewMemberHandler : Component
{
    const string UnlockGood = VuzuvudStoreAssets.UNLOCK_CREW_MEMBER;

    readonly Queue<(Skill Member, int Level)> waitingReveals = new();
    bool isRevealing;

    public static PurchaseCrewMemberHandler Instance => Run.Get<PurchaseCrewMemberHandler>();

    /// <summary>The member whom the next random hire gives, whoever would be drawn. The hire uses it up, even one that fails.</summary>
    public static Skill? OverrideRandomWithCrewMember
    {
        get => Run.Slot<Override>().Member;
        set => Run.Slot<Override>().Member = value;
    }

    /// <summary>Its next level's price is that of a random hire.</summary>
    public required Skill unlockCrewMemberSkill { get; init; }

    public required ITemplate<Unlock_CrewEffect> unlockPopup { get; init; }
    public required Node popupCanvas { get; init; }

    /// <summary>After every hire: the member, where it came from, and the gems it cost.</summary>
    public event Action<Skill, RES_ChangeReason, int>? OnCrewUnlocked;

    /// <summary>A reveal is on screen, or about to be.</summary>
    public bool IsRevealing => isRevealing;

    /// <summary>Hires one level of a member for nothing, and shows it off.</summary>
    public void GetCrewMember(Skill crewMember, RES_ChangeReason source, int gemsSpent)
    {
        // A reveal shows the level that this grant gives, even one that starts after later grants.
        var level = Math.Min(crewMember.CurrentLevel + 1, crewMember.MaxLevel);
        if (isRevealing) waitingReveals.Enqueue((crewMember, level));
        else Reveal(crewMember, level);

        crewMember.SetHasNotifiedSkillUnlocked(true);
        crewMember.LevelUpForFree();
        SkillManager.Instance.CanSkillBeLeveledUp(crewMember, true, false);
        OnCrewUnlocked?.Invoke(crewMember, source, gemsSpent);
    }

    protected override void OnCreate() => Run.Publish(this);

    protected override void OnFirstFrame()
    {
        RES_Manager.StoreManager.OnGoodBalanceChanged += OnGoodBalanceChanged;
        this.WhenDestroyed(() => RES_Manager.StoreManager.OnGoodBalanceChanged -= OnGoodBalanceChanged);
    }

    void OnGoodBalanceChanged(string itemId, int balance, int amountAdded)
    {
        if (itemId == UnlockGood && amountAdded == 1) UnlockRandomCrew();
    }

    void UnlockRandomCrew()
    {
        var member = OverrideRandomWithCrewMember;
        OverrideRandomWithCrewMember = null;
        if (member is null && SkillManager.Instance.GetCrewMembersAvailableForPurchase() is { Count: > 0 } eligible) member = Dice.Pick(eligible);
        if (member is null)
        {
            Log.Warning("There's no more crew members to unlock!");
            return;
        }

        // The ledger takes the gems when it hears of the level.
        var price = unlockCrewMemberSkill.CostForNextLevelUp;
        if (!unlockCrewMemberSkill.TryLevelUp()) return;
        GetCrewMember(member, RES_ChangeReason.UnlockRandomCrew, (int)price);
    }

    void Reveal(Skill member, int level)
    {
        isRevealing = true;
        unlockPopup.Instantiate(popupCanvas).UnlockEffect(member, RevealNext, level);
    }

    void RevealNext()
    {
        if (waitingReveals.TryDequeue(out var next)) Reveal(next.Member, next.Level);
        else isRevealing = false;
    }

    sealed class Override
    {
        public Skill? Member;
    }
}
