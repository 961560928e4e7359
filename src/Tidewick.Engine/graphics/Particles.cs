namespace Tidewick.Engine;

/// <summary>
/// A spray of pictures, discs or rings. Lengths are in the node's own units, so view units under a canvas. The colour
/// is the one that new particles are born with.
/// </summary>
public sealed class Particles : Graphic
{
    // Each tint of a picture costs the painter a filter, so a colour range is cut into a few shades.
    const int Shades = 6;

    struct Particle
    {
        public Vector2 At, Velocity;
        public float Age, Life, Size, Angle, Spin, Unit;
        public Color Color;
    }

    readonly LookDice dice = Run.Slot<LookDice>();
    Particle[] particles = [];
    float clock, owed;

    /// <summary>Particles a second while playing.</summary>
    public float Rate { get; set; }

    /// <summary>So many at once, so many seconds into each round.</summary>
    public (float Time, int Count)[] Bursts { get; set; } = [];

    /// <summary>The length of a round of emitting.</summary>
    public float Seconds { get; set => field = MathF.Max(value, 0.01f); } = 1;

    public bool Loops { get; set; }
    public bool PlayOnActivation { get; set; }

    /// <summary>Destroys the node once this and the systems under it have played out.</summary>
    public bool DestroyWhenDone { get; set; }

    /// <summary>Particles stay behind when the node moves on.</summary>
    public bool WorldSpace { get; init; }

    public int MaxCount { get; set; } = 300;

    public EmitShape Shape { get; set; }
    public float Radius { get; set; }
    public Vector2 Area { get; set; }

    /// <summary>Degrees; 90 is up.</summary>
    public float Direction { get; set; } = 90;

    /// <summary>The full width of the fan around the direction, in degrees.</summary>
    public float Spread { get; set; } = 360;

    public Between Life { get; set; } = 1;
    public Between Speed { get; set; }

    /// <summary>The diameter, or a picture's longer side.</summary>
    public Between Size { get; set; } = 0.1f;

    public Between Angle { get; set; }

    /// <summary>Degrees a second.</summary>
    public Between Spin { get; set; }

    /// <summary>Units a second squared, downwards.</summary>
    public float Gravity { get; set; }

    /// <summary>The speed falls to about a third in 1 / drag seconds.</summary>
    public float Drag { get; set; }

    /// <summary>A factor over the life, from time 0 to 1; null keeps the size.</summary>
    public Curve? SizeOverLife { get; set; }

    /// <summary>A factor over the life, from time 0 to 1; null keeps the alpha.</summary>
    public Curve? AlphaOverLife { get; set; } = Curve.Linear((0.6f, 1), (1, 0));

    /// <summary>If set, each particle gets a shade between the colour and this one.</summary>
    public Color? OtherColor { get; set; }

    /// <summary>Without one, particles are discs or rings.</summary>
    public Picture? Picture { get; set; }

    /// <summary>Above 0, a disc is a ring whose line is this share of its diameter.</summary>
    public float RingWidth { get; set; }

    public bool IsEmitting { get; private set; }
    public int Count { get; private set; }
    public bool IsPlaying => IsEmitting || Count > 0;

    /// <summary>Begins a round, here and in the systems under this node. A loop that is emitting just goes on.</summary>
    public void Play() => ForFamily(Node, static system => system.Begin());

    /// <summary>Stops emitting, here and under this node; the particles that are out live on unless cleared.</summary>
    public void Stop(bool clear = false) => ForFamily(Node, clear ? static system => system.Reset() : static system => system.IsEmitting = false);

    public void Emit(int count)
    {
        count = Math.Min(count, MaxCount - Count);
        if (Count + count > particles.Length) Array.Resize(ref particles, Math.Min(MaxCount, 2 * (Count + count)));
        for (var i = 0; i < count; i++) particles[Count++] = Born();
    }

    protected internal override void OnEnable()
    {
        if (PlayOnActivation) Begin();
    }

    protected internal override void OnDisable() => Reset();

    protected internal override void OnLateFrame()
    {
        if (!IsPlaying) return;
        Age(Time.Delta);
        if (IsEmitting) Spawn(Time.Delta);
        if (!IsPlaying) DestroyFinishedOwner();
    }

    protected internal override void Draw(Painter painter)
    {
        if (WorldSpace) painter.UseWorldSpace();
        var proportions = Picture is null ? default : Picture.Size / MathF.Max(Picture.Size.X, Picture.Size.Y);
        foreach (ref var particle in particles.AsSpan(0, Count))
        {
            var lived = particle.Age / particle.Life;
            var size = particle.Size * (SizeOverLife?.Evaluate(lived) ?? 1);
            var color = particle.Color.WithAlpha(particle.Color.A * (AlphaOverLife?.Evaluate(lived) ?? 1));
            if (size <= 0 || color.A <= 0) continue;
            if (Picture is not null)
            {
                painter.Save();
                painter.Place(particle.At, particle.Angle);
                painter.Picture(Picture, Rect.Around(Vector2.Zero, proportions * size), color);
                painter.Restore();
            }
            else if (RingWidth > 0) painter.Ring(particle.At, size / 2, color, size * RingWidth);
            else painter.Disc(particle.At, size / 2, color);
        }
    }

    static void ForFamily(Node node, Action<Particles> act)
    {
        foreach (var component in node.ComponentList)
            if (component is Particles system) act(system);
        foreach (var child in node.ChildList)
            if (child.ActiveSelf) ForFamily(child, act);
    }

    void Begin()
    {
        if (!IsEmitting || !Loops) (IsEmitting, clock, owed) = (true, 0, 0);
    }

    void Reset() => (IsEmitting, Count) = (false, 0);

    void Age(float seconds)
    {
        var slowing = MathF.Exp(-Drag * seconds);
        var kept = 0;
        foreach (ref var particle in particles.AsSpan(0, Count))
        {
            particle.Age += seconds;
            if (particle.Age >= particle.Life) continue;
            particle.Velocity.Y -= Gravity * particle.Unit * seconds;
            particle.Velocity *= slowing;
            particle.At += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
            particles[kept++] = particle;
        }
        Count = kept;
    }

    void Spawn(float seconds)
    {
        while (seconds > 0 && IsEmitting)
        {
            var room = Seconds - clock;
            var ends = seconds >= room;
            foreach (var (time, count) in Bursts)
                if (time >= clock && (ends || time < clock + seconds)) Emit(count);
            owed += Rate * Math.Clamp(room, 0, seconds);
            (clock, seconds, IsEmitting) = ends ? (0f, seconds - room, Loops) : (clock + seconds, 0f, true);
        }
        Emit((int)owed);
        owed %= 1;
    }

    Particle Born()
    {
        var heading = MathEx.Direction(Direction + dice.Range(-Spread, Spread) / 2);
        var particle = new Particle
        {
            At = Shape switch
            {
                EmitShape.Box => Area * new Vector2(dice.Value - 0.5f, dice.Value - 0.5f),
                EmitShape.Rim => heading * Radius,
                _ => heading * Radius * MathF.Sqrt(dice.Value),
            },
            Velocity = heading * Speed.Pick(dice),
            Life = Life.Pick(dice),
            Size = Size.Pick(dice),
            Angle = Angle.Pick(dice),
            Spin = Spin.Pick(dice),
            Unit = 1,
            Color = OtherColor is { } other ? Color.Lerp(Color, other, (int)(dice.Value * Shades) / (Shades - 1f)) : Color,
        };
        if (!WorldSpace) return particle;

        var world = Node.WorldMatrix;
        particle.Unit = MathF.Sqrt(MathF.Abs(world.GetDeterminant()));
        particle.At = Vector2.Transform(particle.At, world);
        particle.Velocity = Vector2.TransformNormal(particle.Velocity, world);
        particle.Size *= particle.Unit;
        return particle;
    }

    // Whichever system of an effect ends last takes the effect away.
    void DestroyFinishedOwner()
    {
        for (var node = Node; node is not null; node = node.Parent)
        {
            if (node.Get<Particles>() is { DestroyWhenDone: true } && !node.GetAllInChildren<Particles>().Exists(static p => p.IsPlaying))
                node.Destroy();
        }
    }
}
