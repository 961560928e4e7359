namespace Tidewick.Game;

/// <summary>A little rocket on the firework button: it flies off when a volley goes, and is back on its spot for the next.</summary>
public sealed class UIButtonRocketBehaviour : Component
{
    const float StepSeconds = 0.1f, WobbleSeconds = 0.3f, LeastWobble = -40, MostWobble = 5;

    Vector2 startPosition;
    float startRotation;
    bool remembered;

    /// <summary>The first child lies ahead of the rocket, in the way it flies.</summary>
    public required Node rectTransform { get; init; }

    public required Particles particleSystem { get; init; }
    public required CanvasGroup canvasGroup { get; init; }

    public bool isShooting { get; private set; }

    public void HideRock(bool active) =>
        (canvasGroup.Alpha, canvasGroup.BlocksPointer, canvasGroup.Interactable) = (active ? 1 : 0, active, active);

    public void Shoot()
    {
        Remember();
        isShooting = true;
        Fly();
        var sway = rectTransform.LocalScale.X * Dice.Range(LeastWobble, MostWobble);
        this.TweenLocalRotate(sway, WobbleSeconds).Ease(Ease.Linear).Yoyo();
        particleSystem.Play();
    }

    public void ReturnToOrigin()
    {
        Remember();
        isShooting = false;
        this.KillTweens();
        (rectTransform.AnchoredPosition, rectTransform.LocalAngle) = (startPosition, startRotation);
        particleSystem.Stop();
    }

    protected override void OnFirstFrame() => Remember();

    protected override void OnDestroy() => this.KillTweens();

    // The button may send it off before its first frame.
    void Remember()
    {
        if (remembered) return;
        (startPosition, startRotation, remembered) = (rectTransform.AnchoredPosition, rectTransform.LocalAngle, true);
    }

    // Each leg aims at where the lead child is now, so the rocket keeps going the way it points.
    void Fly()
    {
        if (!isShooting || rectTransform.Children.Count == 0) return;
        var ahead = rectTransform.Children[0];
        this.TweenMove(ahead.Position, StepSeconds).Ease(Ease.Linear).OnComplete(Fly);
    }
}
