namespace Tidewick.Game;

/// <summary>Lights a corner button when there is something new behind it, until the player has been there.</summary>
public abstract class MenuBadge(MonitorManager.Screen screen, int buttonVibrato, float buttonElasticity) : Component
{
    const float PunchSeconds = 0.5f;

    public required KitButton Button { get; init; }
    public required Node badgeNumbericon { get; init; }

    /// <summary>The icon's tint while the badge is lit.</summary>
    public Color activeColor { get; init; } = Color.White;

    /// <summary>The icon's tint while it is not.</summary>
    public Color inActiveDarkColor { get; init; } = Color.White;

    /// <summary>The button's colour while the badge is not lit; lit, it is white.</summary>
    public Color inActiveBrightColor { get; init; } = Palette.Cream;

    public Action? onSomethingNewHasHappened { get; set; }

    public bool SomethingNewHasHappened
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            onSomethingNewHasHappened?.Invoke();
            UpdateUI();
        }
    }

    public void UpdateUI()
    {
        var lit = SomethingNewHasHappened;
        badgeNumbericon.KillTweens(complete: true);
        Button.KillTweens(complete: true);
        badgeNumbericon.SetActive(lit);
        Button.Content.GetInChildren<Image>()?.Color = lit ? activeColor : inActiveDarkColor;
        Button.Face.Color = lit ? Color.White : inActiveBrightColor;
        if (!lit) return;
        badgeNumbericon.PunchScale(new Vector3(1.5f, 1.5f, 0), PunchSeconds);
        Button.PunchScale(new Vector3(0.05f, 0.05f, 0), PunchSeconds, buttonVibrato, buttonElasticity);
    }

    /// <summary>On the first frame: takes the starting state, and goes dark at each visit from then on.</summary>
    protected void Begin(bool lit)
    {
        MonitorManager.Instance.OnScreenTransitionStarted += (to, from) =>
        {
            if (to == screen || to == MonitorManager.Screen.Main && from == screen) SomethingNewHasHappened = false;
        };
        SomethingNewHasHappened = lit;
        UpdateUI();
    }
}
