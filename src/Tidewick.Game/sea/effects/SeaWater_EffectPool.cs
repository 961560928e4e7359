namespace Tidewick.Game;

/// <summary>The pool of rings and splashes.</summary>
public sealed class SeaWater_EffectPool(Func<object?, SeaWater_Effect> instantiator, int initialSize, ITemplate<SeaWater_Effect> template)
    : ObjectPool<SeaWater_Effect>(instantiator, initialSize, template);
