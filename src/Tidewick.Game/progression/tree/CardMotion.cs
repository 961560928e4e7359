namespace Tidewick.Game;

/// <summary>How the peek cards of the tree screen come and go.</summary>
public static class CardMotion
{
    const float Rise = 57.6f;

    /// <summary>
    /// Pulls the card towards the middle of its parent while its pointer stays where it was, then tips it in and lifts it a
    /// little: 0.3 of a world unit, which the screen's canvas is 192 to.
    /// </summary>
    public static void Appear(Node card, Node pointer)
    {
        var pointerAt = pointer.Position;
        card.LocalPosition = card.LocalPosition with { X = card.LocalPosition.X * 0.4f };
        pointer.Position = pointerAt;
        card.LocalScale = Vector3.Zero;
        card.LocalAngle = 6;
        card.TweenLocalRotate(new Vector3(0, 0, 0), 0.3f).Ease(Ease.OutBack);
        card.TweenScale(1, 0.2f).Ease(Ease.OutBack);
        card.TweenLocalY(card.LocalPosition.Y + Rise, 0.4f).Ease(Ease.OutCirc);
    }

    /// <summary>Shrinks and tips the card away, then destroys it.</summary>
    public static void Vanish(Node card)
    {
        card.TweenScale(0, 0.15f).Ease(Ease.InBack);
        card.TweenLocalRotate(new Vector3(0, 0, -6), 0.15f).Ease(Ease.InBack).OnComplete(() => card.Destroy());
    }
}
