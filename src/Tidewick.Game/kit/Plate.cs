namespace Tidewick.Game;

/// <summary>The rounded slab that panels, buttons and tiles are made of. Its colour is the face's.</summary>
public class Plate : Image
{
    public const float InkWidth = 6;

    /// <summary>Beyond half the shorter side this makes a pill or a disc.</summary>
    public float Radius { get; set; } = 32;

    public float Outline { get; set; } = InkWidth;

    /// <summary>The height of the darker band along the bottom.</summary>
    public float Lip { get; set; }

    /// <summary>A lighter band along the top.</summary>
    public bool Gloss { get; set; }

    /// <summary>How far the shadow falls below.</summary>
    public float Shadow { get; set; }

    /// <summary>How far the top edge is pushed down; the lip is what gives way.</summary>
    public float Sink { get; set; }

    /// <summary>From 0 to 1: how far the face is lit towards white.</summary>
    public float Glow { get; set; }

    /// <summary>Drawn in the colour of what cannot be had yet, whatever its own.</summary>
    public bool Dull { get; set; }

    protected override void DrawWhole(Painter painter, Rect rect)
    {
        var face = (Dull ? Palette.Disabled.WithAlpha(Alpha) : Color).Towards(Color.White, Glow);
        rect = rect.Inset(0, Sink, 0, 0);
        if (Shadow > 0) painter.Box(rect.Moved(0, -Shadow), Palette.Ink.WithAlpha(0.3f * Alpha), Radius);

        var inner = rect.Inset(Outline / 2);
        var radius = Radius - Outline / 2;
        var lip = MathF.Max(0, Lip - Sink);
        if (lip > 0) painter.Box(inner, face.Towards(Shaded(face), 0.8f), radius);
        painter.Box(inner.Inset(0, 0, 0, lip > 0 ? lip + Outline / 2 : 0), face, radius);
        if (Gloss) DrawGloss(painter, rect);
        if (Outline > 0) painter.BoxOutline(inner, Palette.Ink.WithAlpha(Alpha), radius, Outline);
    }

    // Darker and a little richer, where plain black would turn gold to mud.
    static Color Shaded(Color c) => new(c.R * c.R * 0.84f, c.G * c.G * 0.8f, c.B * c.B * 0.76f);

    void DrawGloss(Painter painter, Rect rect)
    {
        var height = MathF.Min(22, rect.Height * 0.17f);
        var side = MathF.Max(Outline + 6, MathF.Min(Radius, MathF.Min(rect.Width, rect.Height) / 2) * 0.55f);
        var top = Outline + MathF.Min(6, rect.Height * 0.06f);
        painter.Box(rect.Inset(side, top, side, rect.Height - top - height), Color.White.WithAlpha(0.32f * Alpha), height);
    }
}
