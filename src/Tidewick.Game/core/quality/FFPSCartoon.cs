namespace Tidewick.Game;

/// <summary>Measures the first minute's frame rate, chooses the quality by it and goes. Only a first run creates it.</summary>
public sealed class FFPSCartoon : Component
{
    const float showTime = 60, HighQualityFps = 24;

    int count;
    float deltaTime;

    public bool RUNNUNG { get; private set; }

    protected override void OnCreate() => RUNNUNG = true;

    protected override void OnFrame()
    {
        if (!RUNNUNG) return;
        count++;
        deltaTime += Time.Delta;
        if (deltaTime < showTime) return;

        var fps = count / deltaTime;
        Log.Info($" 平均帧率：{deltaTime * 1000 / count:0.0} ms ({fps:0.} 帧每{showTime}秒)");
        (count, deltaTime, RUNNUNG) = (0, 0, false);
        SetupManager.Instance.NotifySettingsChanged(SetupType.Quality, fps >= HighQualityFps);
        Node.Destroy();
    }
}
