namespace Tidewick.Game;

/// <summary>The harbour's gem holder, which has nothing to do yet.</summary>
public sealed class seaportGemslHolderController : Component;
