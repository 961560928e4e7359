namespace Tidewick.Game;

/// <summary>The water around a hull: its shadow, the foam at its waterline, and the waves that it sends out as it rocks.</summary>
public sealed class HullFoam : Graphic
{
    const int Waves = 2;
    const float WaveSeconds = 3.6f, WaveReach = 0.42f, FoamWidth = 0.09f;

    static readonly Vector2 ShadowFall = new(0.13f, -0.17f);

    readonly Picture foam = Art.Get("water/hull_foam"), wave = Art.Get("water/hull_wave");

    /// <summary>Its outline casts the shadow.</summary>
    public required Sprite Hull { get; init; }

    /// <summary>The hull proper, without oars, sails or fins; in world units.</summary>
    public required Rect Waterline { get; init; }

    protected override void Draw(Painter painter)
    {
        for (var i = 0; i < Waves; i++)
        {
            var spread = (float)((Time.Elapsed / WaveSeconds + (double)i / Waves) % 1);
            painter.Picture(wave, Waterline.Inset(-FoamWidth - WaveReach * spread), Color.WithAlpha(0.4f * MathF.Sin(MathF.Sqrt(spread) * MathF.PI)));
        }
        painter.Picture(Hull.Picture!, Rect.Around(ShadowFall, Hull.Size), Color.Black.WithAlpha(0.16f));
        painter.Picture(foam, Waterline.Inset(-FoamWidth * (1.2f + 0.25f * (float)Math.Sin(Time.Elapsed * 2.1))), Color.WithAlpha(0.45f));
    }
}
