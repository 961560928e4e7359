namespace Tidewick.Game;

/// <summary>Marks a place on screen that pays crown experience for its placement, so that it is told when that may have changed.</summary>
public sealed class CCrownExperienceGranter : Component
{
    CCrownExperienceGranterManager? manager;

    public GrantederLocation Location { get; set; } = new();

    /// <summary>Shows the amount while the placement pays; optional.</summary>
    public Label? amountLabel { get; init; }

    /// <summary>Shown while the placement pays; optional.</summary>
    public Node? holder { get; init; }

    public Action<CCrownExperienceGranter>? onPotentiallyVisible { get; private set; }

    /// <summary>Whether the placement pays now, as of the last refresh.</summary>
    public bool IsAvailable { get; private set; }

    public int Amount { get; private set; }

    public void OnPotentiallyVisible()
    {
        onPotentiallyVisible?.Invoke(this);
        UpdateState();
    }

    public void UpdateState()
    {
        if (manager is null) return;
        IsAvailable = manager.IsCrownExpAvailableAtLocation(Location);
        Amount = IsAvailable ? manager.GetCrownExpAmountAtLocation(Location) : 0;
        holder?.SetActive(IsAvailable);
        amountLabel?.Text = $"+{Amount}";
    }

    protected override void OnCreate()
    {
        manager = CCrownExperienceGranterManager.Instance;
        onPotentiallyVisible = manager.RegisterGranter(this);
    }

    protected override void OnEnable() => OnPotentiallyVisible();

    protected override void OnDestroy() => manager?.UnregisterGranter(this);
}
