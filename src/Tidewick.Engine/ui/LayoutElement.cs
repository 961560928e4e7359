namespace Tidewick.Engine;

/// <summary>Tells the parent's layout how to treat this node. Without one, a child keeps the size it has.</summary>
public sealed class LayoutElement : Component
{
    /// <summary>The layout neither places the node nor leaves room for it.</summary>
    public bool Ignore { get; set => Change(ref field, value); }

    public float? PreferredWidth { get; set => Change(ref field, value); }
    public float? PreferredHeight { get; set => Change(ref field, value); }

    /// <summary>This child's share of the length left over in a row or column, on top of its preferred size.</summary>
    public float Grow { get; set => Change(ref field, value); }

    protected internal override void OnEnable() => TellLayout();
    protected internal override void OnDisable() => TellLayout();

    void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value)) return;
        setting = value;
        if (IsAttached) TellLayout();
    }

    void TellLayout() => Node.Parent?.Get<Layout>()?.MarkStale();
}
