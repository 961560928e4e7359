/*
 * Scales its node between 0 and 1 to show and hide it; availability is separate, switching the
 * button's input and its shine together.
 */
namespace Tidewick.Game;

/// <summary>Pops a go-to button of the map in and out.</summary>
public sealed class GoToDialogTweens : Component
{
    const float PopSeconds = 0.25f, EnterDelay = 1;

    public required Button button { get; init; }
    public required Node shine { get; init; }

    public void Enter()
    {
        // Killing comes before activation, so an exit still running cannot hide the node
        // afterwards.
        this.KillTweens(complete: true);
        Node.SetActive(true);
        Node.LocalScale = Vector3.Zero;
        // The node is active but at scale 0 for the first second, and full size after 1.25
        // seconds.
        this.TweenScale(1, PopSeconds).Ease(Ease.OutBack).Delay(EnterDelay);
    }

    public void Exit()
    {
        this.KillTweens(complete: true);
        this.TweenScale(0, PopSeconds).Ease(Ease.InBack).OnComplete(() => Node.SetActive(false));
    }

    public void SetAvaliable() => SetAvailable(true);

    public void SetUnaviable() => SetAvailable(false);

    void SetAvailable(bool available)
    {
        button.Interactable = available;
        shine.SetActive(available);
    }
}
