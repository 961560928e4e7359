/*
 * Draws one skill of the tree and keeps its look in step with the skill. Ini binds the skill,
 * draws the line to the parent and subscribes to the skill's events; from then on each event leads
 * back to UpdateUI, which picks one of three looks from the level and the availability. Each look
 * paints the plates from the skill's colour and sets the badge, the height and the line. A click
 * travels the other way, through PeekSkill to the listeners that all nodes share.
 */
namespace Tidewick.Game;

/// <summary>A node of the tree: its look says whether it is owned, can be bought now, or waits for its parent.</summary>
public sealed class SkilltreeSkill : Component
{
    const float TopRaise = 8, LineWidth = 10;

    public required Plate shadowImagePart { get; init; }
    public required Plate bottomImagePart { get; init; }
    public required Plate borderImagePart { get; init; }
    public required Plate centerImagePart { get; init; }
    public required Image icon { get; init; }
    public required Image costLabelHolderImage { get; init; }
    public required Node topHolder { get; init; }
    public required Particles levelUpParticle { get; init; }
    public required Image levelLabelHolderTransform { get; init; }
    public required Label levelLabel { get; init; }
    public required Label costLabel { get; init; }
    public required ITemplate<Image> lineTemplate { get; init; }
    public required Image unlockLabel { get; init; }

    /// <summary>What the round look of a greater node clips to, in place of the square one.</summary>
    public required Mask mask2D { get; init; }

    public required Mask mask { get; init; }

    public Node? skillLineReference { get; private set; }
    public Image? lineInstance { get; private set; }
    public Skill? currentSkill { get; private set; }

    /// <summary>Any node that is clicked, with its place.</summary>
    public static event Action<Skill, Node>? OnPeekSkill
    {
        // The listeners live in the Peeks object of the run's slot, not in a static field here, so
        // adding, removing and PeekSkill must all go through that slot to meet.
        add => Run.Slot<Peeks>().Listeners += value;
        remove => Run.Slot<Peeks>().Listeners -= value;
    }

    /// <summary>
    /// Every look is derived from this colour; it is white until Ini has set the skill.
    /// </summary>
    Color C => currentSkill?.GetExtraInfo().IconBgColor ?? Color.White;

    public void PeekSkill()
    {
        if (currentSkill is not null) Run.Slot<Peeks>().Listeners?.Invoke(currentSkill, Node);
    }

    /// <summary>
    /// The line is drawn before UpdateUI because the looks colour and scale it. A null sRef means
    /// no parent: lineInstance stays null and every later step on the line is skipped. Call it
    /// once, since a second call would subscribe twice while OnDestroy unsubscribes once.
    /// </summary>
    public void Ini(Node? sRef, Skill skill, bool isAlteredVisuals)
    {
        (skillLineReference, currentSkill) = (sRef, skill);
        icon.Picture = skill.GetExtraInfo().Icon;
        if (sRef is not null) DrawLine(sRef);
        UpdateUI();
        if (isAlteredVisuals) AlteredVisuals();
        levelLabelHolderTransform.Color = Clamp(Add(C, 0.1f));
        costLabel.Text = $"{skill.GetExtraInfo().InitialUpgradeCost}";
        skill.OnSkillAvailabilityChanged += OnAvailabilityChanged;
        skill.OnSkillLevelUp += OnLevelChanged;
    }

    /// <summary>
    /// Ownership outranks availability: a skill at level 1 of 5 that can be bought again keeps the
    /// owned look. Running tweens are completed first, so that none goes on changing what the new
    /// look sets.
    /// </summary>
    public void UpdateUI()
    {
        if (currentSkill is not { } skill) return;
        levelLabelHolderTransform.Node.KillTweens(complete: true);
        topHolder.KillTweens(complete: true);
        Node.KillTweens(complete: true);
        if (skill.CurrentLevel > 0) Levelled(skill);
        else if (skill.IsAvailableForLevelUp) Buyable(skill);
        else Unavailable(skill);
    }

    /// <summary>
    /// Setup only restores the badge, so it skips the punch. Level 3 of 5 reads "3/5", while the
    /// maximum shows a fixed text.
    /// </summary>
    public void AddLevelToLevelLabel(bool isSetup)
    {
        if (currentSkill is not { } skill) return;
        levelLabelHolderTransform.Node.SetActive(true);
        if (!isSetup) levelLabelHolderTransform.PunchScale(new Vector3(0.2f), 0.5f, vibrato: 5, elasticity: 0.8f);
        var level = $"{skill.CurrentLevel}/{skill.MaxLevel}";
        if (skill.IsMaxLevel) levelLabel.Showing("Zib_update_expend02");
        else levelLabel.Showing(() => level);
    }

    /// <summary>
    /// The skill's events hold this node's handlers and would go on calling them after its end.
    /// Without Ini there is no skill and nothing to detach.
    /// </summary>
    protected override void OnDestroy()
    {
        Node.KillTweens(complete: true);
        if (currentSkill is null) return;
        currentSkill.OnSkillAvailabilityChanged -= OnAvailabilityChanged;
        currentSkill.OnSkillLevelUp -= OnLevelChanged;
    }

    static Color Add(Color c, float v) => new(c.R + v, c.G + v, c.B + v, c.A);

    /// <summary>
    /// Scales the colour, then adds to it. With 0.2, 0.2 and 0.8 a channel of 0.5 becomes 0.3 and
    /// an alpha of 1 stays 1, so every colour is squeezed towards the same dark grey.
    /// </summary>
    static Color Lift(Color c, float k, float v, float alpha) => new(c.R * k + v, c.G * k + v, c.B * k + v, c.A * k + alpha);

    // The sums may leave 0 to 1.
    static Color Clamp(Color c) => new(MathEx.Clamp01(c.R), MathEx.Clamp01(c.G), MathEx.Clamp01(c.B), MathEx.Clamp01(c.A));

    void Levelled(Skill skill)
    {
        Paint(C, Add(C, -0.1f), Add(C, 0.1f), Add(C, 0.1f), Color.White);
        unlockLabel.Node.SetActive(false);
        Raise();
        Node.Scaled(1.1f);
        Node.PunchScale(new Vector3(0.1f), 0.3f, vibrato: 10, elasticity: 1);
        AddLevelToLevelLabel(isSetup: true);
        // Only the first level opens the line, from no thickness to 1.2 times its own. Later
        // levels leave it as it is.
        if (lineInstance is not null && skill.CurrentLevel <= 1)
        {
            lineInstance.Color = Color.White;
            lineInstance.Node.LocalScale = new(1, 0, 1);
            lineInstance.TweenScale(1.2f, 0.4f).Ease(Ease.OutBack);
        }
    }

    void Buyable(Skill skill)
    {
        var border = Lift(C, 0.7f, 0, 0.3f);
        Paint(Lift(Add(C, 0.1f), 0.7f, 0, 0.3f), Lift(Add(C, -0.1f), 0.7f, 0, 0.3f), border, border, Color.White);
        unlockLabel.Node.SetActive(true);
        unlockLabel.Color = Clamp(border);
        Raise();
        Node.PunchScale(new Vector3(0.1f), 0.3f, vibrato: 10, elasticity: 1);
        levelLabelHolderTransform.Node.SetActive(false);
        Line(skill, new Color(0, 0, 0, 0.3f));
    }

    /// <summary>
    /// The border ends up a little lighter than the centre: a channel of 0.5 gives 0.37 against
    /// 0.3. The top is put back to zero because a reset can bring a raised node here.
    /// </summary>
    void Unavailable(Skill skill)
    {
        var border = new Color((C.R + 0.1f) * 0.2f + 0.25f, (C.G + 0.1f) * 0.2f + 0.25f, (C.B + 0.1f) * 0.2f + 0.25f, C.A * 0.2f + 0.8f);
        Paint(Lift(C, 0.2f, 0.2f, 0.8f), Lift(Add(C, -0.1f), 0.2f, 0.2f, 0.8f), border, border, new Color(1, 1, 1, 0.5f));
        unlockLabel.Node.SetActive(false);
        topHolder.AnchoredPosition = Vector2.Zero;
        levelLabelHolderTransform.Node.SetActive(false);
        Line(skill, new Color(0, 0, 0, 0.1f));
    }

    void Paint(Color center, Color bottom, Color border, Color iconColor, Color costColor)
    {
        centerImagePart.Color = Clamp(center);
        bottomImagePart.Color = Clamp(bottom);
        borderImagePart.Color = Clamp(border);
        icon.Color = costLabelHolderImage.Color = Clamp(iconColor);
        costLabel.Color = costColor;
    }

    void Raise() => topHolder.TweenAnchoredY(TopRaise, 0.3f).Ease(Ease.OutBack);

    /// <summary>
    /// Scale one undoes the growth from Levelled when a reset takes the skill back to level 0.
    /// </summary>
    void Line(Skill skill, Color color)
    {
        if (lineInstance is null || skill.CurrentLevel > 1) return;
        lineInstance.Color = color;
        lineInstance.Node.LocalScale = Vector3.One;
    }

    // Drawn first under the nodes' parent, so that it lies below every node.
    void DrawLine(Node sRef)
    {
        lineInstance = lineTemplate.Instantiate(Node);
        // Under the node's own parent, the line's local position can be compared with that of
        // sRef, which has to sit under the same parent.
        lineInstance.Node.SetParent(Node.Parent);
        lineInstance.Node.SetAsFirstSibling();
        var toParent = (sRef.LocalPosition - lineInstance.Node.LocalPosition).XY() - new Vector2(0, 0.25f);
        lineInstance.Node.LocalAngle = MathEx.AngleOf(toParent);
        // The length is the distance between the two places plus 10: a parent 300 across and 400
        // up gives 510.
        lineInstance.Node.SizeDelta = new(Vector2.Distance(lineInstance.Node.LocalPosition.XY(), sRef.LocalPosition.XY()) + 10, LineWidth);
    }

    // The greater nodes are round, a little wider, and ringed by a dark halo.
    void AlteredVisuals()
    {
        mask2D.Enabled = false;
        mask.Enabled = true;
        foreach (var part in new[] { shadowImagePart, bottomImagePart, borderImagePart, centerImagePart }) part.Radius = 9999;
        // These factors multiply the present width, so they may be applied only once. The centre
        // grows less than the border: from 100 each, they reach 113 and 120.
        foreach (var (part, factor) in new[] { (shadowImagePart, 1.2f), (bottomImagePart, 1.2f), (borderImagePart, 1.2f), (centerImagePart, 1.13f) })
            part.Node.SizeDelta = part.Node.SizeDelta with { X = part.Node.SizeDelta.X * factor };
        // Measured after the widening above: a centre that went from 100 to 113 gets a halo about
        // 125 wide.
        var halo = new Plate { Color = new Color(0, 0, 0, 0.23f), Outline = 0, Radius = 9999 }.On("Halo")
            .Sized(centerImagePart.Node.SizeDelta.X * 1.11f, centerImagePart.Node.SizeDelta.Y);
        borderImagePart.Node.AddChild(halo).Node.SetAsFirstSibling();
    }

    void OnAvailabilityChanged(Skill skill, bool available) => UpdateUI();

    void OnLevelChanged(Skill skill, LLevelV2Change change)
    {
        levelUpParticle.Play();
        UpdateUI();
        // Comes after UpdateUI, which would complete the punch at once if it ran later. A reset is
        // left out because UpdateUI has just hidden the badge, and this call would show it again.
        if (change is LLevelV2Change.LevelUp or LLevelV2Change.LevelUpFree) AddLevelToLevelLabel(isSetup: false);
    }

    sealed class Peeks
    {
        public Action<Skill, Node>? Listeners;
    }
}
