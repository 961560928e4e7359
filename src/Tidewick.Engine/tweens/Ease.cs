namespace Tidewick.Engine;

/// <summary>How a tween's progress is spread over its time.</summary>
public enum Ease
{
    Linear,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InCirc, OutCirc, InOutCirc,
    InBack, OutBack, InOutBack,
    OutElastic,
}
