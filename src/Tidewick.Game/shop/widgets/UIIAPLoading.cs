namespace Tidewick.Game;

/// <summary>The overlay that waits for a purchase. A purchase that never answers can be closed by its cross after a while.</summary>
public sealed class UIIAPLoading : Component
{
    const float CrossAfterSeconds = 5, TurnDegreesPerSecond = -90;

    public static UIIAPLoading Instance => Run.Get<UIIAPLoading>();

    /// <summary>Shown means the overlay is up.</summary>
    public required Node background { get; init; }
    public Label? loadingText { get; init; }
    public required Node loadingIcon { get; init; }
    public required Node cross { get; init; }

    /// <summary>Seconds since <see cref="Show"/>.</summary>
    public float crossTimer { get; private set; }

    public bool IsShown => background.ActiveSelf;

    public void Show()
    {
        crossTimer = 0;
        cross.SetActive(false);
        background.SetActive(true);
    }

    public void Hide() => background.SetActive(false);

    protected override void OnCreate() => Run.Publish(this);

    protected override void OnFrame()
    {
        if (!background.ActiveSelf) return;
        loadingIcon.LocalAngle += TurnDegreesPerSecond * Time.Delta;
        if (crossTimer > CrossAfterSeconds) return;
        crossTimer += Time.Delta;
        if (crossTimer > CrossAfterSeconds) cross.SetActive(true);
    }
}
