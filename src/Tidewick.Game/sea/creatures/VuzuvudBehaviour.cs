namespace Tidewick.Game;

/// <summary>One creature, through its pooled lives: released, swimming, swiped, caught, collected and returned.</summary>
public partial class VuzuvudBehaviour : Component, INoticeV2OutOfScreen, IPooledObject<VuzuvudBehaviour>, IHasSpeed
{
    const float GiantScale = 2.7f, SwimmingDepth = 15;

    float weightModifier = 1, _warningValue;
    Vector3 originalScale = Vector3.One;
    VuzuvudCaughtVisualBehaviour? fishCaughtVisualBehaviour;
    SwimmingBehaviourHost? swimBehaviourMono;
    Action<VuzuvudBehaviour>? invokeWhenJumpFinished;

    /// <summary>The shape under the water. It carries the creature's one trigger, so that a caught creature touches nothing.</summary>
    public Node underSurfaceFish { get; set; } = null!;

    /// <summary>The look of the catch jump; a bird has none.</summary>
    public Node? aboveSurfaceFish { get; set; }

    public IReadOnlyList<Node> aboveSurfaceFishAlternativeLooks { get; set; } = [];
    public VuzuvudAttributes FishInfo { get; set; } = new();

    public float ActualWeight { get; private set; }

    /// <summary>The depth at which this object was first made; a later life does not renew it.</summary>
    public int DeepWaterLvl { get; private set; }

    public bool wasSwiped { get; protected set; }

    /// <summary>World units a second.</summary>
    public float ActualSpeed { get; set; }

    /// <summary>The shoal that the creature swims with; 0 for none.</summary>
    public int StimSpawnerId { get; set; }

    /// <summary>Above 0, this takes the place of the kind's value and the catch's weight.</summary>
    public BigInteger OverrideValue { get; set; }

    /// <summary>A factor on the value, so 0 makes the creature worthless. From 2 on it is also drawn as a giant.</summary>
    public int GiantismValueMultiplier
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            Node.LocalScale = HasGiantism ? originalScale * GiantScale : originalScale;
        }
    } = 1;

    public bool HasGiantism => GiantismValueMultiplier > 1;
    public bool IsPartOfStim => StimSpawnerId != 0;

    /// <summary>Belongs to a pool, whether or not it is resting there now.</summary>
    public bool IsCurrentlyPooled => fishPool is not null;

    /// <summary>Neither caught nor back in its pool.</summary>
    public bool IsSwimming => underSurfaceFish.ActiveInHierarchy;

    public VuzuvudPool? fishPool { get; set; }

    /// <summary>Rises each time the creature is taken from its pool, so that a leap left over from an earlier life cannot end this one.</summary>
    public int Life { get; private set; }

    public SwimmingBehaviourHost GetSwimBehaviourMono() => swimBehaviourMono ?? throw new InvalidOperationException($"{this} cannot swim");

    /// <summary>Back to swimming, at a fresh speed. Placing the creature is the spawner's business.</summary>
    public void ActivateSwimming(Node? parent = null)
    {
        ActualSpeed = Dice.Range(FishInfo.MinSpeed, FishInfo.MaxSpeed);
        Node.SetActive(true);
        ShowLook(jumping: false);
        swimBehaviourMono?.Enabled = true;
        underSurfaceFish.SetActive(true);
    }

    public virtual void OnSwiped(CircleCatcher catcher)
    {
        wasSwiped = true;
        if (Rolls<Skills.SpawnFishOnSwipeChance>()) BoxspawnUtil.Instance.SpawnFish();
        if (IsPartOfStim) StimulateCounter.Instance.IncreaseCounter(StimSpawnerId);
    }

    /// <summary>Asked after each swipe. One is enough for an ordinary creature.</summary>
    public virtual bool IsCaught() => true;

    public void OnCaught(float fishWeightModifier)
    {
        underSurfaceFish.SetActive(false);
        swimBehaviourMono?.Enabled = false;
        Node.Angle = 0;
        weightModifier = fishWeightModifier;
        ActualWeight = FishInfo.BaseWeight * fishWeightModifier;
        DidudeVibration.NormalFishCaughtHaptic();
    }

    /// <summary>Starts the jump and the value text. The swipe mark stays, as the ledger has yet to value the catch.</summary>
    public void OnCollected(bool disPlayText, bool textAni)
    {
        ShowLook(jumping: true);
        fishCaughtVisualBehaviour?.Jump(Vector2.Zero);
        if (disPlayText) CreateValueText(textAni);
        else ValueText.ShowTrueCash();
    }

    /// <summary>The text rolls its own critical, so it may show another amount than the ledger pays.</summary>
    public void CreateValueText(bool textAni) => ValueText.Show(GetValue(out var critical, isAfk: false), critical, Node.Position.XY(), textAni);

    public BigInteger GetValue(bool isAfk) => GetValue(out _, isAfk);

    /// <summary>Every call rolls a critical afresh. While the player is away neither that nor the in-game bonus counts.</summary>
    public virtual BigInteger GetValue(out bool isCriticalValue, bool isAfk)
    {
        isCriticalValue = Rolls<Skills.CriticalStrikeFishValueChance>();
        var critical = isCriticalValue ? Total<Skills.CriticalStrikeFishValueMultiplier>() : 1;
        var fishValue = (int)Total<Skills.FishValue>();
        var factor = isAfk ? fishValue : critical * (Total<Skills.InGameFishValueModifier>() * fishValue);
        factor *= wasSwiped ? Total<Skills.FishValueSwipeMultiplier>() : Total<Skills.FishValueBoatMultiplier>();

        var combo = StimulateCounter.Instance.GetCurrentComboMultiplier(StimSpawnerId);
        var baseValue = OverrideValue > 0 ? OverrideValue : FishInfo.BaseValue.Value * (int)weightModifier;
        return baseValue * ValueModifier.GetTotalValueIncrease() * (int)factor * GiantismValueMultiplier * combo;
    }

    public void InvokeWhenJumpFinished(Action<VuzuvudBehaviour> callback) => invokeWhenJumpFinished = callback;

    public void OnJumpFinished()
    {
        fishPool?.ReturnObject(this);
        var callback = invokeWhenJumpFinished;
        invokeWhenJumpFinished = null;
        callback?.Invoke(this);
    }

    public virtual void OnOutOfScreen(
        NotifyOutOfScreen.OutOfScreenMethod outOfScreenMethod, NotifyOutOfScreen.ListenerMode listenerMode, Node gameObject) =>
        fishPool?.ReturnObject(this);

    public virtual void OnAddedToPool(ObjectPool<VuzuvudBehaviour> pool) => fishPool = pool as VuzuvudPool;

    public virtual void OnRetrieved(ObjectPool<VuzuvudBehaviour> pool)
    {
        Node.SetActive(true);
        _warningValue = 0;
        Life++;
    }

    public virtual void OnReturned(ObjectPool<VuzuvudBehaviour> pool)
    {
        StimSpawnerId = 0;
        GiantismValueMultiplier = 1;
        wasSwiped = false;
        Node.SetActive(false);
    }

    protected override void OnCreate()
    {
        if (aboveSurfaceFishAlternativeLooks.Count > 0) aboveSurfaceFish = Dice.Pick(aboveSurfaceFishAlternativeLooks);
        fishCaughtVisualBehaviour = aboveSurfaceFish?.Get<VuzuvudCaughtVisualBehaviour>();
        DeepWaterLvl = Dw_Helper.CurrentDWLevel;
        swimBehaviourMono = Node.Get<SwimmingBehaviourHost>();
        originalScale = Node.LocalScale;
    }

    protected override void OnStay(Trigger other)
    {
        if (other.Node.Layer != PhysicsLayers.Warning) return;
        if (_warningValue >= 1) Node.Up = Node.Position - other.Node.Position;
        else _warningValue += Time.Delta * FishInfo._warningSpeed;
    }

    protected static float Total<T>() where T : ISkillAttribute => SkillManager.Instance.GetCurrentTotalValueFor<T>();

    // A total of 100 is one chance in two, and no total makes it certain.
    protected static bool Rolls<TChance>() where TChance : ISkillAttribute
    {
        var chance = Total<TChance>();
        return Dice.Value < chance / (chance + 100);
    }

    void ShowLook(bool jumping)
    {
        underSurfaceFish.SetActive(false);
        underSurfaceFish.LocalPosition = new(0, 0, SwimmingDepth);
        aboveSurfaceFish?.SetActive(jumping);
        aboveSurfaceFish?.LocalPosition = Vector3.Zero;
    }
}
