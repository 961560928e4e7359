namespace Tidewick.Game;

/// <summary>The developer's view of what is going on: a coloured log and, where it is placed, floating texts and two keys for time.</summary>
public sealed class DebugModel : Component
{
    const float BaseFontSize = 20, Rise = 50, SlowScale = 0.1f, BoxSize = 1000;

    bool slowDown, pause;

    public static DebugModel? instance => Run.Find<DebugModel>();

    /// <summary>Flashes a second, from white to black.</summary>
    public float flashSpeed { get; init; } = 4;

    public Key slowDownKey { get; init; } = Key.S;
    public Key pauseKey { get; init; } = Key.P;

    Node Overlay => field ??= DebugOverlay.Under(Node);

    public static void ColorLog(Color color, object? obj) => Engine.Log.Info($"{obj}".Tinted(color));

    /// <summary>Lets a text rise from the pointer, or from the middle of the view, for so many seconds.</summary>
    public static void Log(string text, float time, float fontSizeScaler, bool inScreenCenter)
    {
        var start = inScreenCenter ? Vector2.Zero : Input.PointerPosition - View.Size / 2;
        instance?.Float(text, time, fontSizeScaler * BaseFontSize, delay: 0, progress => start + new Vector2(0, Rise * progress));
    }

    /// <summary>Keeps a text over something in the world, for so many seconds or until it is gone.</summary>
    public static void Log(string text, float time, float fontSize, Node worldObj, float delay = 0)
    {
        if (Run.Find<Camera>() is null) return;
        instance?.Float(text, time, fontSize, delay, _ => worldObj.IsAlive ? ScreenP.GetPoint(worldObj.Position, Camera.Main, View.Size).XY() : null);
    }

    protected override void OnCreate()
    {
        if (instance is null) Run.Publish(this);
        else Node.Destroy();
    }

    protected override void OnFirstFrame() => Scene.KeepAcrossLoads(Node);

    protected override void OnFrame()
    {
        if (instance != this) return;
        if (Input.KeyDown(slowDownKey)) Time.Scale = (slowDown = !slowDown) ? SlowScale : 1;
        if (Input.KeyDown(pauseKey)) Time.Scale = (pause = !pause) ? 0 : 1;
    }

    void Float(string text, float seconds, float fontSize, float delay, Func<float, Vector2?> placeAt)
    {
        if (seconds > 0) this.StartRoutine(Flash());

        IEnumerator<Wait> Flash()
        {
            if (delay > 0) yield return Wait.Seconds(delay);
            var label = Overlay.AddChild(new Label { Text = $"<b>{text}</b>", FontSize = fontSize }.On("Text").Sized(BoxSize, BoxSize));
            for (var elapsed = 0f; elapsed < seconds && placeAt(elapsed / seconds) is { } place; elapsed += Time.Delta)
            {
                label.At(place.X, place.Y).Color = Color.Lerp(Color.White, Color.Black, flashSpeed * elapsed % 1).WithAlpha(1 - elapsed / seconds);
                yield return Wait.Frame;
            }
            label.Node.Destroy();
        }
    }
}
