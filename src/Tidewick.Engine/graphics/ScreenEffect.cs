using SkiaSharp;

namespace Tidewick.Engine;

/// <summary>
/// On the camera's node: redraws the finished view through an SkSL shader. The shader is given `image`, sampled in
/// view units from the upper left, and whatever uniforms are set here.
/// </summary>
public class ScreenEffect : Component
{
    readonly Dictionary<string, float[]> uniforms = [];
    SKRuntimeEffect? effect;

    public required string Source { get; init; }

    public void Set(string uniform, params float[] value) => uniforms[uniform] = value;

    /// <summary>Called before each drawing, to set the uniforms. False leaves the view as it is, and costs nothing.</summary>
    protected virtual bool Prepare() => true;

    internal void Apply(SKCanvas canvas, Matrix3x2 viewToPixels)
    {
        if (!Prepare() || canvas.Surface is not { } surface) return;
        effect ??= SKRuntimeEffect.CreateShader(Source, out var errors) ?? throw new InvalidDataException($"{this}: {errors}");

        var scale = viewToPixels.M11;
        var toPixels = SKMatrix.CreateScaleTranslation(scale, scale, viewToPixels.M31, viewToPixels.M32 - View.Height * scale);
        using var snapshot = surface.Snapshot();
        using var image = snapshot.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new SKSamplingOptions(SKFilterMode.Linear), toPixels.Invert());
        using var values = new SKRuntimeEffectUniforms(effect);
        foreach (var (name, value) in uniforms) values[name] = value.Length == 1 ? (SKRuntimeEffectUniform)value[0] : value;
        using var children = new SKRuntimeEffectChildren(effect) { ["image"] = image };
        using var shader = effect.ToShader(values, children);
        using var paint = new SKPaint { Shader = shader, BlendMode = SKBlendMode.Src };
        canvas.SetMatrix(toPixels);
        canvas.DrawRect(0, 0, View.Width, View.Height, paint);
    }
}
