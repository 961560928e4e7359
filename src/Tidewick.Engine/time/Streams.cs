using R3;

namespace Tidewick.Engine;

/// <summary>Reactive streams on the run's own time. Unlike routines they go on while their component is inactive.</summary>
public static class Streams
{
    public static Observable<Unit> EveryFrame() => Observable.EveryUpdate(Run.Slot<StreamClock>());

    public static Observable<Unit> Interval(double seconds, bool unscaled = false) =>
        Observable.Interval(TimeSpan.FromSeconds(seconds), Provider(unscaled));

    public static Observable<Unit> Timer(double seconds, bool unscaled = false) =>
        Observable.Timer(TimeSpan.FromSeconds(Math.Max(0, seconds)), Provider(unscaled));

    /// <summary>Ends a subscription when the component is destroyed.</summary>
    public static T AddTo<T>(this T subscription, Component owner) where T : IDisposable
    {
        owner.Own(subscription);
        return subscription;
    }

    /// <summary>Runs an action when the component is destroyed: keeps an event's -= beside its +=.</summary>
    public static void WhenDestroyed(this Component owner, Action action) => owner.Own(Disposable.Create(action));

    static TimeProvider Provider(bool unscaled) => unscaled ? Run.Slot<StreamClock>().Unscaled : Run.Slot<StreamClock>().Scaled;
}
