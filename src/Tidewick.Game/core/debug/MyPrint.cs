namespace MyTools;

/// <summary>The tagged log. A line is written only if <see cref="DebugAssets"/> lists its tag.</summary>
public static class MyPrint
{
    public static void Print(object? content, DebugTag tag = DebugTag.General, MyPrintType type = MyPrintType.Log)
    {
        if (!Content.Shared(DebugAssets.File, static () => Content.Data<DebugAssets>(DebugAssets.File))._tags.Contains(tag)) return;
        switch (type)
        {
            case MyPrintType.Log: Log.Info($"{content}"); break;
            case MyPrintType.Error: Log.Error($"{content}"); break;
            case MyPrintType.Warning: Log.Warning($"{content}"); break;
        }
    }
}
