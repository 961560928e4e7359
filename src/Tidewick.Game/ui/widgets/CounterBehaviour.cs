/*
 * Adds each amount to a total, rewrites the label and punches the node's scale. The first frame
 * publishes it for instance to look up.
 */
namespace Tidewick.Game;

/// <summary>A running total of money that jolts whenever it grows.</summary>
public sealed class CounterBehaviour : Component
{
    float count;

    public static CounterBehaviour instance => Run.Get<CounterBehaviour>();

    public required Label countLabel { get; init; }

    public void UpdateCount(float addedValue)
    {
        this.KillTweens();
        // A killed punch stops at whatever scale it had reached, which the next would build on.
        Node.LocalScale = Vector3.One;
        count += addedValue;
        countLabel.Text = $"${count.ToString(Run.Current.Host.Culture)}.00";
        this.PunchScale(new Vector3(0.1f, 0.3f, 0), 0.2f);
    }

    protected override void OnFirstFrame() => Run.Publish(this);

    protected override void OnDestroy() => this.KillTweens();
}
